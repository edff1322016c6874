/*
 * Supplies the new-best variant of the classic result window. The base class's Open plays
 * OpenSound, starts the roll from 0 to Target and then calls Opened, which spawns the celebration
 * at trmEffectPos.
 */
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.Audio;

namespace Brindle.Game.UI.Windows;

public sealed class Props_Window_ResultBestScore : Props_ClassicResult
{
}

/// <summary>The end of a classic game on a new best: the crown, and the best score rolling up.</summary>
[Window(WindowEnum.ResultBestScore, "Windows/Window_ResultBestScore")]
public sealed class Window_ResultBestScore : Window_ClassicResult<Props_Window_ResultBestScore>
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_ResultBestScore>();

    public const string CelebrationEffect = "Effect/Eff_GameWin";

    [Bind("Content/EffectPos")] private Node trmEffectPos = null!;

    /// <summary>
    /// Read once per Open, so the stored best must already include the game just ended.
    /// </summary>
    protected override int Target(IGameDialogActions actions) => actions.ClassicBestScore;

    protected override string OpenSound => AudioClipPath.Game_Success;

    protected override void Opened(IGameDialogActions actions) => actions.SpawnEffect(CelebrationEffect, trmEffectPos);
}
