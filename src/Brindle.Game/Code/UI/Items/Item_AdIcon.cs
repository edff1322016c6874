using Brindle.Engine.Components;
using Brindle.Engine.Resources;
using Brindle.Engine.Scene;

namespace Brindle.Game.UI.Items;

/// <summary>
/// On an advertisement icon: where the configuration's ad policy asks adverts to be named as such
/// (<c>ADPolicyEnable</c>), the icon shows <see cref="sprADTxt"/>, the badge with the letters on it.
/// </summary>
public sealed class Item_AdIcon : Component
{
    public Sprite? sprADTxt;

    /// <summary>The icon's image; its own when not set.</summary>
    public Image? imgAdIcon;

    /// <summary>Makes the behaviour known to the templates; the ads module does this before any window loads.</summary>
    public static void Register() => ComponentRegistry.Register<Item_AdIcon>();

    protected override void OnEnable()
    {
        imgAdIcon ??= GetComponent<Image>();
        if (!(Brindle.Game.Client.Client.Inst?.Config?.ADPolicyEnable ?? false)) return;
        if (sprADTxt != null && imgAdIcon != null) imgAdIcon.Sprite = sprADTxt;
    }
}
