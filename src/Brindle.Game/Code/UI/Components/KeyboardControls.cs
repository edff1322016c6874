using System.Numerics;
using Brindle.Client;
using Brindle.Client.Modules;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Input;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Game;

namespace Brindle.GameUI;

/// <summary>
/// The game without a mouse. P or Space pauses a running game (and resumes it from the pause menu).
/// In any window but the board, Tab (Shift+Tab backwards) moves a focus over its buttons, which grow
/// a little to show it, and Enter presses the focused one. On the board, 1, 2, 3 (or Tab) pick a
/// slot's piece, the arrow keys move its landing shadow, Enter drops it and Escape puts it back
/// (the back key asks <see cref="PutBackHeldPiece"/> first). H, L, N and U press the tray's hammer, line
/// blast, new pieces and undo, I asks for a hint; while a hammer or blast is aimed the arrows move
/// the aim and Enter uses it.
/// </summary>
public sealed class KeyboardControls : Component
{
    /// <summary>How much the focused button grows.</summary>
    public const float FocusScale = 1.1f;

    private Button? _focused;
    private Vector3 _focusRestScale;
    private AWindow? _focusWindow;

    /// <summary>The button the keyboard focus is on, or null.</summary>
    public Button? Focused => _focused is { IsDestroyed: false } f && f.IsInteractable() ? f : null;

    /// <summary>What the last key did, for the log and for tests.</summary>
    public string LastAction { get; private set; } = "";

    protected override void Update()
    {
        var input = EngineRuntime.Current.Input;
        if (input.KeysDown.Count == 0 && !AnyRepeat(input)) return;
        var ui = UIManager.InstOrNull;
        if (ui == null || !ui.InputEnabled) return;

        var top = ui.TopOpenWindow();
        // The focus belongs to one window; it goes when another comes on top.
        if (_focusWindow != null && top != _focusWindow) ClearFocus();

        if (input.GetKeyDown(Key.P) || input.GetKeyDown(Key.Space))
        {
            if (TogglePause(ui, top)) return;
        }

        if (top == null) return;
        if (top.Id == (int)WindowEnum.Game)
        {
            if (GameManager.Inst is { IsDestroyed: false } board) BoardKeys(input, board);
            return;
        }
        DialogKeys(input, top);
    }

    // ---- pause ---------------------------------------------------------------------------------

    private bool TogglePause(UIManager ui, AWindow? top)
    {
        if (top?.Id == (int)WindowEnum.GamePause)
        {
            if (KovaBackClick.BackButton(top) is { } resume)
            {
                resume.Click();
                Did("resumed the game");
                return true;
            }
            return false;
        }
        if (top?.Id != (int)WindowEnum.Game) return false;
        if (GameManager.Inst is { IsDestroyed: false } board) PutBackHeldPiece(board);
        if (KovaBackClick.PauseButton(ui) is not { } pause) return false;
        pause.Click();
        Did("paused the game");
        return true;
    }

    // ---- dialogs ---------------------------------------------------------------------------------

    private void DialogKeys(InputSystem input, AWindow window)
    {
        if (input.GetKeyDown(Key.Tab))
        {
            MoveFocus(window, input.ShiftHeld ? -1 : 1);
            return;
        }
        if (input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.KeypadEnter))
        {
            if (Focused is { } button && _focusWindow == window)
            {
                var name = button.Node.Name;
                ClearFocus();
                button.Click();
                Did("pressed " + name + " of " + window.Name);
            }
            else
            {
                MoveFocus(window, 1);
            }
        }
    }

    /// <summary>The buttons of a window a player could press now, in the order they are laid out.</summary>
    public static List<Button> PressableButtons(AWindow window)
    {
        if (!window.IsLoad) return new List<Button>();
        return window.Transform.GetComponentsInChildren<Button>()
            .Where(b => b.IsInteractable() && b.Node.ActiveInHierarchy)
            .ToList();
    }

    private void MoveFocus(AWindow window, int step)
    {
        var buttons = PressableButtons(window);
        if (buttons.Count == 0) return;
        var at = Focused is { } current ? buttons.IndexOf(current) : -1;
        var next = at < 0 ? (step > 0 ? 0 : buttons.Count - 1) : ((at + step) % buttons.Count + buttons.Count) % buttons.Count;
        SetFocus(window, buttons[next]);
        Did("focus on " + buttons[next].Node.Name + " of " + window.Name);
    }

    private void SetFocus(AWindow window, Button button)
    {
        ClearFocus();
        _focused = button;
        _focusWindow = window;
        _focusRestScale = button.Node.LocalScale;
        button.Node.LocalScale = _focusRestScale * new Vector3(FocusScale, FocusScale, 1f);
    }

    private void ClearFocus()
    {
        if (_focused is { IsDestroyed: false } old) old.Node.LocalScale = _focusRestScale;
        _focused = null;
        _focusWindow = null;
    }

    // ---- the board -------------------------------------------------------------------------------

    private void BoardKeys(InputSystem input, GameManager board)
    {
        ClearFocus();
        foreach (var (key, power) in BoardKeyboard.PowerKeys)
        {
            if (!input.GetKeyDown(key)) continue;
            Did(BoardKeyboard.UsePower(board, power) ? $"pressed {power}" : $"{power}: {board.Powers.LastMessage}");
            return;
        }
        if (input.GetKeyDown(BoardKeyboard.HintKey))
        {
            Did(BoardKeyboard.Hint(board) ? "showed a hint" : "hint: " + board.Powers.LastMessage);
            return;
        }
        if (board.Powers.Aiming != null)
        {
            var aimRows = (input.GetKeyDownOrRepeat(Key.Down) ? 1 : 0) - (input.GetKeyDownOrRepeat(Key.Up) ? 1 : 0);
            var aimColumns = (input.GetKeyDownOrRepeat(Key.Right) ? 1 : 0) - (input.GetKeyDownOrRepeat(Key.Left) ? 1 : 0);
            if (aimRows != 0 || aimColumns != 0)
            {
                if (BoardKeyboard.MoveAim(board, aimRows, aimColumns)) Did($"moved the aim {aimRows},{aimColumns}");
                return;
            }
            if (input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.KeypadEnter))
            {
                Did(BoardKeyboard.FireAim(board) ? "used the power-up" : board.Powers.LastMessage);
                return;
            }
        }
        for (var slot = 0; slot < 3; slot++)
        {
            if (input.GetKeyDown(Key.Digit1 + slot) || input.GetKeyDown(Key.Keypad1 + slot))
            {
                Did(BoardKeyboard.Pick(board, slot) ? $"picked slot {slot + 1}" : $"slot {slot + 1} gave nothing");
                return;
            }
        }
        if (input.GetKeyDown(Key.Tab))
        {
            Did(BoardKeyboard.PickNext(board, input.ShiftHeld ? -1 : 1) ? "picked the next slot" : "no slot to pick");
            return;
        }
        var rows = (input.GetKeyDownOrRepeat(Key.Down) ? 1 : 0) - (input.GetKeyDownOrRepeat(Key.Up) ? 1 : 0);
        var columns = (input.GetKeyDownOrRepeat(Key.Right) ? 1 : 0) - (input.GetKeyDownOrRepeat(Key.Left) ? 1 : 0);
        if (rows != 0 || columns != 0)
        {
            if (BoardKeyboard.Move(board, rows, columns)) Did($"moved the shadow {rows},{columns}");
            return;
        }
        if (input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.KeypadEnter))
            Did(BoardKeyboard.Drop(board) ? "dropped the piece" : "the piece does not fit there");
    }

    /// <summary>Sends a piece held from the keyboard back to its slot; false when none is held so.</summary>
    public static bool PutBackHeldPiece(GameManager board) => BoardKeyboard.PutBack(board);

    private static bool AnyRepeat(InputSystem input) =>
        input.GetKeyDownOrRepeat(Key.Up) || input.GetKeyDownOrRepeat(Key.Down)
        || input.GetKeyDownOrRepeat(Key.Left) || input.GetKeyDownOrRepeat(Key.Right);

    private void Did(string what)
    {
        LastAction = what;
        Brindle.Client.Client.Log("[Keys] " + what);
    }
}
