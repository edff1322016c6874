using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Input;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Game.Core;
using Brindle.Game.Game;
using Brindle.Game.UI;
using Brindle.Game.UI.Components;

namespace Brindle.Game.Client.Modules.Kova;

/// <summary>
/// The back key. On a phone it leaves the game; on the desktop Escape (or a pad's B) steps back one screen at a
/// time: a piece held from the keyboard goes home first, then the top dialog closes the way its own
/// close (or "No thanks", "Return", …) button closes it, else a running game pauses, and only on the
/// main menu with nothing over it does the game leave, through the quit path that saves.
/// </summary>
public sealed class KovaBackClick : Component
{
    /// <summary>The buttons that mean "back" in a dialog, best first; the first one a dialog has is pressed.</summary>
    public static readonly string[] BackButtonNames =
        ["Btn_Close", "BtnClose", "BtnNoThanks", "BtnReturn", "BtnLater", "BtnHome", "Btn_Free"];

    // Windows that come and go by themselves: the back key waits for them.
    private static readonly HashSet<int> Passing =
    [
        (int)WindowEnum.Start, (int)WindowEnum.StartEffect, (int)WindowEnum.AdventureTarget, (int)WindowEnum.AdventureGoodJob,
    ];

    /// <summary>What the last back key did, for the log and for tests.</summary>
    public string LastAction { get; private set; } = "";

    protected override void Update()
    {
        if (Engine.Input.GetActionUp(InputAction.Back)) Back();
    }

    /// <summary>One step back, as the Escape key takes it.</summary>
    public void Back()
    {
        var ui = Node?.Engine?.Find<UIManager>();
        // A window is closing or opening behind a blocked input: the step lands on nothing yet.
        if (ui == null || !ui.InputEnabled)
        {
            Did("nothing (input blocked)");
            return;
        }

        if (Node?.Engine?.Find<GameManager>() is { IsDestroyed: false } held && KeyboardControls.PutBackHeldPiece(held))
        {
            Did("put the held piece back");
            return;
        }

        if (Node?.Engine?.Find<GameManager>() is { IsDestroyed: false } aiming && BoardKeyboard.PutAwayPower(aiming))
        {
            Did("put the power-up away");
            return;
        }

        // A drawn ad card lies over everything; it closes where it lets the player.
        if (Component_DesktopAd.CardOn(Node?.Engine) is { } card)
        {
            if (card.CanClose && card.Transform.Find("Card/Content/BtnClose")?.GetComponent<Button>() is { } close)
            {
                close.Click();
                Did("closed the ad card");
            }
            else
            {
                Did("nothing (the ad card cannot be closed yet)");
            }
            return;
        }

        var top = ui.TopOpenWindow(w => w.Id is (int)WindowEnum.Main or (int)WindowEnum.Game);
        if (top != null)
        {
            if (Passing.Contains(top.Id))
            {
                Did("nothing (" + top.Name + " passes by itself)");
                return;
            }
            if (BackButton(top) is { } back)
            {
                back.Click();
                Did("pressed " + back.Node.Name + " of " + top.Name);
                return;
            }
            Did("nothing (" + top.Name + " has no way back)");
            return;
        }

        if (ui.IsOpen((int)WindowEnum.Game))
        {
            if (PauseButton(ui) is { } pause)
            {
                pause.Click();
                Did("paused the game");
            }
            else
            {
                Did("nothing (no pause button)");
            }
            return;
        }

        if (ui.IsOpen((int)WindowEnum.Main))
        {
            Did("left the game");
            Node?.Engine?.Find<Client>()?.Kova.Exit();
            return;
        }
        Did("nothing");
    }

    /// <summary>The dialog's own way back: the first of <see cref="BackButtonNames"/> it shows and lets the player press.</summary>
    public static Button? BackButton(AWindow window)
    {
        if (!window.IsLoad) return null;
        var buttons = window.Transform.GetComponentsInChildren<Button>()
            .Where(b => b.IsInteractable() && b.Node.ActiveInHierarchy)
            .ToList();
        foreach (var name in BackButtonNames)
        {
            var button = buttons.FirstOrDefault(b => b.Node.Name == name);
            if (button != null) return button;
        }
        return null;
    }

    /// <summary>The game window's pause button of the mode being played, when it can be pressed.</summary>
    public static Button? PauseButton(UIManager ui)
    {
        var game = ui.GetWindow((int)WindowEnum.Game);
        if (game is not { IsOpen: true }) return null;
        var classic = (ui.Engine.Find<Client>()?.Game?.GameMode ?? GameMode.Classic) == GameMode.Classic;
        var button = game.Find(classic ? "Content/Top/Classic/BtnPause" : "Content/Top/Adventure/BtnPause")?.GetComponent<Button>();
        return button != null && button.IsInteractable() && button.Node.ActiveInHierarchy ? button : null;
    }

    private void Did(string what)
    {
        LastAction = what;
        Client.Log("[KovaBackClick] Back: " + what);
    }
}
