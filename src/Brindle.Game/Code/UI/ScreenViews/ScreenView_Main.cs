using Brindle.Engine.UI;
using Brindle.Game.Client.Modules.Analytics;
using Brindle.Game.UI.Windows;

namespace Brindle.Game.UI.ScreenViews;

using Brindle.Game.Client;

/// <summary>
/// The menus. Entering it the first time starts the whole game: the modules are created and the
/// loading screen takes over the rest of start-up; later entries go straight to the main menu.
/// </summary>
public sealed class ScreenView_Main : ScreenViewBase
{
    public ScreenView_Main() : base(ScreenViewEnum.Main)
    {
        Windows.AddRange(new[] { (int)WindowEnum.Start, (int)WindowEnum.Main, (int)WindowEnum.AdventureMap });
    }

    public override void BeginInit()
    {
        if (!IsLoad)
        {
            IsLoad = true;
            var client = Client.Inst;
            if (client == null)
            {
                Client.LogError("[ScreenView_Main] There is no client to start");
                return;
            }
            client.PreLoad();
            var ui = UIManager.Inst;
            ui.ShowWindow((int)WindowEnum.Start, new Msg_Window_Start { OnDone = () => OnStartDone(ui) }, true, UILayer.Top, true);
            return;
        }
        Client.Inst?.Player.CheckEnterMain(false);
    }

    private static void OnStartDone(UIManager ui)
    {
        LogEvent.Game_Open.Report();
        Window_Loading.InitBackdrop(ui);
        Client.Inst?.Kova.InitLeaderboard();
        // The first entry of a run is not special here: the one-time first interstitial waits for a
        // later entry's rules instead of greeting a player who has just arrived.
        Client.Inst?.Player.CheckEnterMain(false);
    }
}
