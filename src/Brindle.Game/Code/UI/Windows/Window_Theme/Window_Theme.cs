/*
 * Switches between a theme list and a material list by writing one tab number into the bound
 * props, which SelectTab then commits. Open restores the last tab and starts the pop-in, whose
 * callback OnOpened brings the theme list to its top if isNewTheme is set. That flag is raised by
 * the TopThemeContentRefresh event and cleared by the close button.
 */
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.UI.Components;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.UI.Windows;

using Brindle.Game.Client;

public sealed class Props_Window_Theme : APropsBase
{
    [Bind("Content/BtnTheme")] public Color colorBtnTheme = Window_Theme.TabOnColor;
    [Bind("Content/BtnMaterial")] public Color colorBtnMaterial = Window_Theme.TabOffColor;
    [Bind("Content/Themes")] public bool actThemes = true;
    [Bind("Content/Materials")] public bool actMaterials;

    // The pill under the chosen tab.
    [Bind("Content/Tabs/OnTheme")] public bool actTabTheme = true;
    [Bind("Content/Tabs/OnMaterial")] public bool actTabMaterial;
}

/// <summary>The chooser of themes and block materials, one tab each.</summary>
[Window(WindowEnum.Theme, "Windows/Window_Theme")]
public sealed class Window_Theme : AWindow<Props_Window_Theme>
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_Theme>();

    public const int TabThemes = 1;
    public const int TabMaterials = 2;

    public static readonly Color TabOnColor = new(1f, 1f, 1f, 1f);
    public static readonly Color TabOffColor = new(0.39f, 0.14f, 0.7f, 1f);

    [Bind("Content")] private Node trmContent = null!;
    [Bind("Content/Themes")] private ThemeListScroll scroll = null!;

    /// <summary>Set when a new theme arrived: the next opening shows the theme list from its top.</summary>
    public bool isNewTheme;

    /// <summary>
    /// Closing leaves this alone, so the window reopens on the tab last shown.
    /// </summary>
    public int CurrentTab { get; private set; } = TabThemes;

    /// <summary>
    /// Listens from Init to Destroy rather than from Open to close, so an event that comes while
    /// the window is closed still sets the flag for the next opening.
    /// </summary>
    public override void Init() => Client.Inst?.Event?.AddEvent(EventEnum.TopThemeContentRefresh, OnTopThemeContentRefresh);

    public override void Destroy()
    {
        Client.Inst?.Event?.RemoveEvent(EventEnum.TopThemeContentRefresh, OnTopThemeContentRefresh);
        base.Destroy();
    }

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        Component_AlphaBG.Show(Transform, Component_AlphaBG.DialogAlpha);
        SelectTab(CurrentTab);
        trmContent.DoWindowOpen(OnOpened);
    }

    /// <summary>
    /// Runs 0.15 s into the pop-in, when the panel starts to shrink back from its overshoot, not
    /// after the animation ends.
    /// </summary>
    private void OnOpened()
    {
        if (!isNewTheme) return;
        SelectTab(TabThemes);
        // Position 1 is the top of the list, so it glides up from wherever it was left in half a
        // second.
        Tween.To(() => scroll.VerticalNormalizedPosition, v => scroll.VerticalNormalizedPosition = v, 1f, 0.5f)
            .SetEase(Ease.OutSine)
            .SetTarget(scroll);
    }

    /// <summary>
    /// Exactly one list shows for the two known tabs; any other number hides both and leaves both
    /// buttons in the off colour.
    /// </summary>
    public void SelectTab(int tab)
    {
        CurrentTab = tab;
        Props.colorBtnTheme = tab == TabThemes ? TabOnColor : TabOffColor;
        Props.colorBtnMaterial = tab == TabMaterials ? TabOnColor : TabOffColor;
        Props.actThemes = tab == TabThemes;
        Props.actMaterials = tab == TabMaterials;
        Props.actTabTheme = Props.actThemes;
        Props.actTabMaterial = Props.actMaterials;
        CommitProps();
    }

    [Button("Content/BtnTheme")]
    private void BtnTheme() => SelectTab(TabThemes);

    [Button("Content/BtnMaterial")]
    private void BtnMaterial() => SelectTab(TabMaterials);

    [Button("Content/BtnClose")]
    private void BtnClose()
    {
        base.Close();
        Component_AlphaBG.Hide(EngineOrNull);
        isNewTheme = false;
    }

    private void OnTopThemeContentRefresh(EventEnum eventType, object[] args) => isNewTheme = true;
}
