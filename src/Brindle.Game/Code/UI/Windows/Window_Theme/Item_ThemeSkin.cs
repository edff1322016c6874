using Brindle.Engine.Scene;
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Client.Modules.Theme;

namespace Brindle.Game.UI.Windows;

using Brindle.Game.Client;

/// <summary>
/// Put on anything that looks different per block material: exactly one of the two objects shows,
/// the one of the chosen material's board look (the clear material looks like the soft one), and it follows every change.
/// </summary>
public sealed class Item_ThemeSkin : Component
{
    public Node? objMaterial1 { get; set; }

    public Node? objMaterial2 { get; set; }

    protected override void Start()
    {
        Refresh();
        Client.Inst?.Event?.AddEvent(EventEnum.RefreshThemeSkin, OnRefreshThemeSkin);
    }

    protected override void OnDestroy() => Client.Inst?.Event?.RemoveEvent(EventEnum.RefreshThemeSkin, OnRefreshThemeSkin);

    public void Refresh()
    {
        var material = ModTheme.SkinOf(Client.Inst?.Theme?.NowMaterialID ?? 1);
        objMaterial1?.SetActive(material == 1);
        objMaterial2?.SetActive(material == 2);
    }

    private void OnRefreshThemeSkin(EventEnum eventType, object[] args) => Refresh();
}
