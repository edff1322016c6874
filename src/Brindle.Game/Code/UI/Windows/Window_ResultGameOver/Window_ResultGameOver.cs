/*
 * Adapts the shared classic result window to a game that ended without a new best: the overrides
 * give the base class the last score as its target and the game-over sound, and Fill adds the best
 * score to the props.
 */
using System.Globalization;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.Audio;

namespace Brindle.Game.UI.Windows;

public sealed class Props_Window_ResultGameOver : Props_ClassicResult
{
    [Bind("Content/BestScore")] public string txtBestScore = "0";
}

/// <summary>The end of a classic game below the best score: the score rolls up under the best.</summary>
[Window(WindowEnum.ResultGameOver, "Windows/Window_ResultGameOver")]
public sealed class Window_ResultGameOver : Window_ClassicResult<Props_Window_ResultGameOver>
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_ResultGameOver>();

    protected override int Target(IGameDialogActions actions) => actions.ClassicLastScore;

    protected override string OpenSound => AudioClipPath.Game_GameOver;

    /// <summary>
    /// Invariant formatting keeps the digits the same under any system culture.
    /// </summary>
    protected override void Fill(IGameDialogActions actions) =>
        Props.txtBestScore = actions.ClassicBestScore.ToString(CultureInfo.InvariantCulture);
}
