using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Input;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Game.Client.Modules.Kova;
using Brindle.Game.Game;

namespace Brindle.Game.UI.Components;

/// <summary>
/// The game without a mouse, from the keyboard or a gamepad: both come in as the engine's input
/// actions, so every line below serves either. Pause (P, Space, Start) pauses a running game and
/// resumes it from the pause menu. In any window but the board, next and previous (Tab, Shift+Tab,
/// the shoulders) or the directions (arrows, d-pad, stick) move a focus over its buttons, which
/// grow a little and wear an outline to show it, and confirm (Enter, A) presses the focused one. On
/// the board the choices (1, 2, 3; X, Y) or next and previous pick a slot's piece, the directions
/// move its landing shadow, confirm drops it and back (Escape, B) puts it back (the back key asks
/// <see cref="PutBackHeldPiece"/> first). The power-up actions (H, L, N, U) press the tray's hammer,
/// line blast, new pieces and undo, the hint action (I) asks for a hint; while a hammer or blast is
/// aimed the directions move the aim and confirm uses it.
/// </summary>
public sealed class KeyboardControls : Component
{
    /// <summary>How much the focused button grows.</summary>
    public const float FocusScale = 1.1f;

    /// <summary>The node of the outline drawn round the focused button, a child of that button.</summary>
    public const string FocusRingName = "FocusRing";

    /// <summary>The ring's sprite in the "UI" atlas (nine-sliced, so it fits any button).</summary>
    public const string FocusRingSprite = "focus_ring";

    // How far the ring stands out from the button's edge on each side, in canvas units. The sprite's
    // stroke sits this far in from its own edge, so the gold line hugs the button.
    private const float FocusRingMargin = 14f;

    private Button? _focused;
    private Vector3 _focusRestScale;
    private AWindow? _focusWindow;

    /// <summary>The button the keyboard focus is on, or null.</summary>
    public Button? Focused => _focused is { IsDestroyed: false } f && f.IsInteractable() ? f : null;

    /// <summary>What the last key did, for the log and for tests.</summary>
    public string LastAction { get; private set; } = "";

    protected override void Update()
    {
        var input = Engine.Input;
        if (!input.AnyActionThisFrame) return;
        var ui = UIManager.InstOrNull;
        if (ui == null || !ui.InputEnabled) return;

        var top = ui.TopOpenWindow();
        // The focus belongs to one window; it goes when another comes on top.
        if (_focusWindow != null && top != _focusWindow) ClearFocus();

        if (input.GetActionDown(InputAction.Pause))
        {
            if (TogglePause(ui, top)) return;
        }

        if (top == null) return;
        if (top.Id == (int)WindowEnum.Game)
        {
            if (Node?.Engine?.Find<GameManager>() is { IsDestroyed: false } board) BoardKeys(input, board);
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
        if (Node?.Engine?.Find<GameManager>() is { IsDestroyed: false } board) PutBackHeldPiece(board);
        if (KovaBackClick.PauseButton(ui) is not { } pause) return false;
        pause.Click();
        Did("paused the game");
        return true;
    }

    // ---- dialogs ---------------------------------------------------------------------------------

    private void DialogKeys(InputSystem input, AWindow window)
    {
        var step = Step(input, InputAction.Next, InputAction.Previous)
            + Step(input, InputAction.Down, InputAction.Up)
            + Step(input, InputAction.Right, InputAction.Left);
        if (step != 0)
        {
            MoveFocus(window, Math.Sign(step));
            return;
        }
        if (input.GetActionDown(InputAction.Confirm))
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
        // The grow alone is easy to miss on a small icon; the ring says at once which button it is.
        _focusRing = AddFocusRing(button.Node);
    }

    private Node? _focusRing;

    private Node? AddFocusRing(Node button)
    {
        var sprite = Brindle.Game.Util.Utility.GetSprite(Engine, "UI", FocusRingSprite);
        if (sprite == null) return null;
        var ring = new Node(FocusRingName, button)
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.One,
            SizeDelta = new Vector2(2f * FocusRingMargin, 2f * FocusRingMargin),
        };
        ring.AddComponent(new Image { Sprite = sprite, Type = ImageType.Sliced, RaycastTarget = false });
        return ring;
    }

    private void ClearFocus()
    {
        if (_focused is { IsDestroyed: false } old) old.Node.LocalScale = _focusRestScale;
        if (_focusRing is { IsDestroyed: false } ring) ring.Destroy();
        _focusRing = null;
        _focused = null;
        _focusWindow = null;
    }

    // ---- the board -------------------------------------------------------------------------------

    private void BoardKeys(InputSystem input, GameManager board)
    {
        ClearFocus();
        foreach (var (action, power) in BoardKeyboard.PowerActions)
        {
            if (!input.GetActionDown(action)) continue;
            Did(BoardKeyboard.UsePower(board, power) ? $"pressed {power}" : $"{power}: {board.Powers.LastMessage}");
            return;
        }
        if (input.GetActionDown(InputAction.Hint))
        {
            Did(BoardKeyboard.Hint(board) ? "showed a hint" : "hint: " + board.Powers.LastMessage);
            return;
        }
        if (board.Powers.Aiming != null)
        {
            var aimRows = Step(input, InputAction.Down, InputAction.Up);
            var aimColumns = Step(input, InputAction.Right, InputAction.Left);
            if (aimRows != 0 || aimColumns != 0)
            {
                if (BoardKeyboard.MoveAim(board, aimRows, aimColumns)) Did($"moved the aim {aimRows},{aimColumns}");
                return;
            }
            if (input.GetActionDown(InputAction.Confirm))
            {
                Did(BoardKeyboard.FireAim(board) ? "used the power-up" : board.Powers.LastMessage);
                return;
            }
        }
        for (var slot = 0; slot < SlotChoices.Length; slot++)
        {
            if (input.GetActionDown(SlotChoices[slot]))
            {
                Did(BoardKeyboard.Pick(board, slot) ? $"picked slot {slot + 1}" : $"slot {slot + 1} gave nothing");
                return;
            }
        }
        var pickStep = (input.GetActionDown(InputAction.Next) ? 1 : 0) - (input.GetActionDown(InputAction.Previous) ? 1 : 0);
        if (pickStep != 0)
        {
            Did(BoardKeyboard.PickNext(board, pickStep) ? "picked the next slot" : "no slot to pick");
            return;
        }
        var rows = Step(input, InputAction.Down, InputAction.Up);
        var columns = Step(input, InputAction.Right, InputAction.Left);
        if (rows != 0 || columns != 0)
        {
            if (BoardKeyboard.Move(board, rows, columns)) Did($"moved the shadow {rows},{columns}");
            return;
        }
        if (input.GetActionDown(InputAction.Confirm))
            Did(BoardKeyboard.Drop(board) ? "dropped the piece" : "the piece does not fit there");
    }

    /// <summary>Sends a piece held from the keyboard back to its slot; false when none is held so.</summary>
    public static bool PutBackHeldPiece(GameManager board) => BoardKeyboard.PutBack(board);

    private static readonly InputAction[] SlotChoices = [InputAction.Choice1, InputAction.Choice2, InputAction.Choice3];

    // +1 for the forward action pressed (or repeating), −1 for the backward one, 0 for both or neither.
    private static int Step(InputSystem input, InputAction forward, InputAction backward) =>
        (input.GetActionDownOrRepeat(forward) ? 1 : 0) - (input.GetActionDownOrRepeat(backward) ? 1 : 0);

    private void Did(string what)
    {
        LastAction = what;
        Brindle.Game.Client.Client.Log("[Keys] " + what);
    }
}
