/*
 * Shows one block material as a tappable entry and keeps its selection marks in step with the
 * theme module. A tap only passes MaterialID to that module; the marks are set by Refresh, on
 * enable and on each ChooseMaterial event received while enabled.
 */
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Client.Modules.Theme;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.UI.Windows;

using Brindle.Game.Client;

/// <summary>One entry of the material list: its picture and the selection mark; a tap chooses it.</summary>
public sealed class Item_Material : Component
{
    /// <summary>
    /// Set this before Awake, which loads the picture once; a later change affects the selection
    /// test and the tap but not the picture.
    /// </summary>
    public int MaterialID { get; set; } = 1;

    public Node? GoSelected { get; set; }

    /// <summary>A second sign of the selection drawn over the picture (a tick); shown with <see cref="GoSelected"/>.</summary>
    public Node? GoSelectedMark { get; set; }

    public Image? imgThumb { get; set; }

    private Button? button;

    private static ModEvent? Events => Client.Inst?.Event;

    protected override void Awake()
    {
        var thumb = Utility.GetSprite(Engine, ModTheme.MaterialThumbPath(MaterialID));
        if (imgThumb != null) imgThumb.Sprite = thumb;
        button = GetComponent<Button>();
        if (button != null) button.OnClick += OnTap;
    }

    protected override void OnEnable()
    {
        // Catches up with a choice made while the entry was disabled and not listening.
        Refresh();
        Events?.AddEvent(EventEnum.ChooseMaterial, OnChooseMaterial);
    }

    protected override void OnDisable() => Events?.RemoveEvent(EventEnum.ChooseMaterial, OnChooseMaterial);

    protected override void OnDestroy()
    {
        if (button != null) button.OnClick -= OnTap;
    }

    public void Refresh()
    {
        // Without a client or theme module this is false, so both marks are hidden.
        var selected = Client.Inst?.Theme is { } theme && theme.NowMaterialID == MaterialID;
        GoSelected?.SetActive(selected);
        GoSelectedMark?.SetActive(selected);
    }

    private void OnChooseMaterial(EventEnum eventType, object[] args) => Refresh();

    private void OnTap() => Client.Inst?.Theme?.ChooseMaterial(MaterialID);
}
