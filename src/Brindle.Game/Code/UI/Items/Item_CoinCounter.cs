using System.Globalization;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Resources;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Client.Modules.Item;
using Brindle.Game.Client.Modules.Task;
using Brindle.Game.UI.Components;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.UI.Items;

using Brindle.Game.Client;

/// <summary>
/// The coin counter: the coins owned, on a button dressed like the menu's small buttons for the
/// theme in use (their deep button on the themes whose tint would not read). It follows the bag and
/// the theme while it is shown, and pressing it opens the shop.
/// </summary>
public sealed class Item_CoinCounter : Component
{
    private Label? amount;
    private Image? background;
    private Image? plus;
    private Button? button;

    /// <summary>The amount shown, for tests and the shop's own counter.</summary>
    public int Shown { get; private set; }

    /// <summary>Makes the behaviour known to the templates; the shop module does this before any window loads.</summary>
    public static void Register() => ComponentRegistry.Register<Item_CoinCounter>();

    protected override void OnEnable()
    {
        amount ??= Node.Find("Amount")?.GetComponent<Label>();
        plus ??= Node.Find("Plus")?.GetComponent<Image>();
        background ??= GetComponent<Image>();
        if (button == null && GetComponent<Button>() is { } found)
        {
            button = found;
            button.AddListener(OpenShop);
        }
        var bus = Client.Inst?.Event;
        if (bus != null)
        {
            bus.AddEvent(EventEnum.ItemAmountChanged, OnAmountChanged);
            bus.AddEvent(EventEnum.ChooseTheme, OnThemeChanged);
            bus.AddEvent(EventEnum.ChooseMaterial, OnThemeChanged);
        }
        ShowAmount();
        Dress();
    }

    protected override void OnDisable()
    {
        var bus = Client.Inst?.Event;
        if (bus == null) return;
        bus.RemoveEvent(EventEnum.ItemAmountChanged, OnAmountChanged);
        bus.RemoveEvent(EventEnum.ChooseTheme, OnThemeChanged);
        bus.RemoveEvent(EventEnum.ChooseMaterial, OnThemeChanged);
    }

    private void OnAmountChanged(EventEnum eventType, object[] args)
    {
        if (PlayEventArgs.Int(args, 0) == (int)ItemEnum.Coin) ShowAmount();
    }

    private void OnThemeChanged(EventEnum eventType, object[] args) => Dress();

    private void ShowAmount()
    {
        Shown = Client.Inst?.Bag?.Coins ?? 0;
        if (amount != null) amount.Text = Shown.ToString(CultureInfo.InvariantCulture);
    }

    // The same choice of button and tint as the menu's small buttons, so the counter sits in every theme.
    private void Dress()
    {
        var theme = ThemeSkin.ThemeId;
        var key = ThemeSkin.SkinId == 2 && theme == 1 ? -1 : theme;
        if (background != null)
        {
            var name = Item_MenuButton.DarkButtonThemes.Contains(key) ? "btn_theme_" + key.ToString(CultureInfo.InvariantCulture) : "btn_purple";
            background.Sprite = Utility.GetSprite(Engine, "UI", name) ?? background.Sprite;
        }
        if (plus != null) plus.Color = ConstDefine.ButtonIconColorDic.TryGetValue(key, out var tint) ? tint : Color.White;
    }

    private static void OpenShop()
    {
        var ui = UIManager.InstOrNull;
        if (ui == null || !ui.IsRegistered((int)WindowEnum.Shop)) return;
        ui.ShowWindow((int)WindowEnum.Shop, null, true, UILayer.Bottom, true);
    }
}
