/*
 * Lists the windows used during play, has the UI manager load them on the first entry, and shows
 * the game window on every entry.
 */
using Brindle.Engine.UI;

namespace Brindle.Game.UI.ScreenViews;

/// <summary>The running game: the head-up display and the dialogs over it.</summary>
public sealed class ScreenView_Game : ScreenViewBase
{
    public ScreenView_Game() : base(ScreenViewEnum.Game)
    {
        Windows.AddRange(new[]
        {
            (int)WindowEnum.Game, (int)WindowEnum.GamePause, (int)WindowEnum.GameRevive, (int)WindowEnum.GameRule,
            (int)WindowEnum.ResultBestScore, (int)WindowEnum.ResultGameOver, (int)WindowEnum.Achievement,
            (int)WindowEnum.AdventureFail, (int)WindowEnum.AdventureSucc, (int)WindowEnum.AdventureTarget,
            (int)WindowEnum.AdventureGoodJob,
        });
    }

    public override void BeginInit()
    {
        // IsLoad is set only after LoadWindows returns, so a load that throws is tried again on
        // the next entry.
        if (!IsLoad)
        {
            UIManager.Inst.LoadWindows(Windows);
            IsLoad = true;
        }
        UIManager.Inst.ShowWindow((int)WindowEnum.Game, null, true, UILayer.Bottom, true);
    }
}
