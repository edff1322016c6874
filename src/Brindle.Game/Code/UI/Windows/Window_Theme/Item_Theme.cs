using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Client.Modules.Theme;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.UI.Windows;

using Brindle.Game.Client;

/// <summary>
/// One entry of the theme list: its picture, the selection mark, and for a video theme the lock
/// with its unlock button. A locked entry keeps itself at the end of the list.
/// </summary>
public sealed class Item_Theme : Component
{
    public int ThemeId { get; set; } = 1;

    public Node? GoSelected { get; set; }

    /// <summary>A second sign of the selection drawn over the picture (a tick); shown with <see cref="GoSelected"/>.</summary>
    public Node? GoSelectedMark { get; set; }

    /// <summary>The lock overlay of a video theme not yet unlocked.</summary>
    public Node? unlock { get; set; }

    public Button? btnGet { get; set; }

    public Node? objNew { get; set; }

    /// <summary>Images that show the theme's picture (the picture and the lock's shade over it).</summary>
    public Image? imgThumb { get; set; }

    public Image? imgShade { get; set; }

    private Button? button;

    private static ModTheme? Theme => Client.Inst?.Theme;

    private static ModEvent? Events => Client.Inst?.Event;

    public bool IsLocked => Theme is { } theme && !theme.IsThemeUnlocked(ThemeId);

    protected override void Awake()
    {
        var thumb = Utility.GetSprite(Engine, ModTheme.ThemeThumbPath(ThemeId));
        if (imgThumb != null) imgThumb.Sprite = thumb;
        if (imgShade != null) imgShade.Sprite = thumb;
        Events?.AddEvent(EventEnum.NewThemeRefresh, OnNewThemeRefresh);
        button = GetComponent<Button>();
        if (button != null) button.OnClick += OnTap;
        if (btnGet != null) btnGet.OnClick += OnGet;
    }

    protected override void OnEnable()
    {
        Refresh();
        Events?.AddEvent(EventEnum.ChooseTheme, OnChooseTheme);
    }

    protected override void OnDisable() => Events?.RemoveEvent(EventEnum.ChooseTheme, OnChooseTheme);

    protected override void OnDestroy()
    {
        Events?.RemoveEvent(EventEnum.NewThemeRefresh, OnNewThemeRefresh);
        if (button != null) button.OnClick -= OnTap;
        if (btnGet != null) btnGet.OnClick -= OnGet;
    }

    public void Refresh()
    {
        var theme = Theme;
        if (theme == null) return;
        if (ModTheme.IsVideoTheme(ThemeId))
        {
            var locked = !theme.IsThemeUnlocked(ThemeId);
            unlock?.SetActive(locked);
            if (locked) Node.SetAsLastSibling();
        }
        else
        {
            unlock?.SetActive(false);
        }
        var selected = ThemeId == theme.NowThemeId;
        GoSelected?.SetActive(selected);
        GoSelectedMark?.SetActive(selected);
    }

    private void OnChooseTheme(EventEnum eventType, object[] args) => Refresh();

    private void OnNewThemeRefresh(EventEnum eventType, object[] args)
    {
        if (args.Length == 0 || args[0] is not int id || id != ThemeId) return;
        objNew?.SetActive(true);
        Node.SetAsFirstSibling();
    }

    private void OnTap()
    {
        if (IsLocked) return;
        Theme?.ChooseTheme(ThemeId);
    }

    private void OnGet()
    {
        var theme = Theme;
        if (theme == null || !IsLocked) return;
        theme.UnlockByVideo(ThemeId, granted =>
        {
            if (!granted || IsDestroyed) return;
            unlock?.SetActive(false);
            objNew?.SetActive(true);
        });
    }
}
