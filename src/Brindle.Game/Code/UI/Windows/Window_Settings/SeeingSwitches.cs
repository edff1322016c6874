using Brindle.Engine.UI;
using Brindle.Game.Client;
using Brindle.Game.UI.Components;

namespace Brindle.Game.UI.Windows;

using GameClient = Brindle.Game.Client.Client;

/// <summary>
/// The settings' switches for how the game is drawn. Symbols show on the squares drawn from then on
/// (the next game, the next pieces); large text changes every label at once.
/// </summary>
public static class SeeingSwitches
{
    public static void SetColourSymbols(bool on)
    {
        if (GameClient.Inst?.Config is { } config) config.ColourSymbols = on;
    }

    public static void SetLargeText(bool on)
    {
        if (GameClient.Inst?.Config is { } config) config.LargeText = on;
        if (UIManager.InstOrNull?.Root is { } canvas) LargeText.Apply(canvas, on);
    }
}
