namespace Brindle.Engine.Input;

// The actions half of the input system: keys and pad buttons both end here, through their tables in
// InputBindings, so the game reads "confirm" or "up" and one path serves both devices. An action is
// held while any key or button that stands for it is held; every press of one is a "down" of the
// action, and it comes "up" when the last of them lets go.
public sealed partial class InputSystem
{
    private static readonly int ActionCount = Enum.GetValues<InputAction>().Length;

    private readonly int[] _actionHolds = new int[ActionCount];
    private readonly bool[] _actionWentDown = new bool[ActionCount];
    private readonly bool[] _actionCameUp = new bool[ActionCount];
    private readonly bool[] _actionRepeated = new bool[ActionCount];
    private readonly List<InputAction> _actionsDownOrder = new();

    // What a held key meant when it went down, so Shift let go before Tab still releases "previous".
    private readonly Dictionary<Key, InputAction> _keyActions = new();

    /// <summary>Whether a key or button of the action is held now.</summary>
    public bool GetAction(InputAction action) => action != InputAction.None && _actionHolds[(int)action] > 0;

    /// <summary>Whether the action was pressed since the last frame.</summary>
    public bool GetActionDown(InputAction action) => _actionWentDown[(int)action] && action != InputAction.None;

    /// <summary>Whether the action's last key or button came up since the last frame.</summary>
    public bool GetActionUp(InputAction action) => _actionCameUp[(int)action] && action != InputAction.None;

    /// <summary>Whether the action was pressed or, still held, repeated since the last frame (for stepping while held).</summary>
    public bool GetActionDownOrRepeat(InputAction action) =>
        action != InputAction.None && (_actionWentDown[(int)action] || _actionRepeated[(int)action]);

    /// <summary>The actions pressed since the last frame, in the order they were pressed.</summary>
    public IReadOnlyList<InputAction> ActionsDown => _actionsDownOrder;

    /// <summary>Whether any action was pressed or repeated since the last frame.</summary>
    public bool AnyActionThisFrame
    {
        get
        {
            if (_actionsDownOrder.Count > 0) return true;
            foreach (var repeated in _actionRepeated)
                if (repeated) return true;
            return false;
        }
    }

    private void ClearActionEdges()
    {
        Array.Clear(_actionWentDown);
        Array.Clear(_actionCameUp);
        Array.Clear(_actionRepeated);
        _actionsDownOrder.Clear();
    }

    private void PressAction(InputAction action)
    {
        if (action == InputAction.None) return;
        _actionHolds[(int)action]++;
        _actionWentDown[(int)action] = true;
        _actionsDownOrder.Add(action);
    }

    private void RepeatAction(InputAction action)
    {
        if (action != InputAction.None && _actionHolds[(int)action] > 0) _actionRepeated[(int)action] = true;
    }

    // A release that was not a player letting go (a pad pulled out) ends the hold without an "up":
    // the back key acts on its release, and unplugging a pad must not press it.
    private void ReleaseAction(InputAction action, bool letGo = true)
    {
        if (action == InputAction.None || _actionHolds[(int)action] == 0) return;
        if (--_actionHolds[(int)action] == 0 && letGo) _actionCameUp[(int)action] = true;
    }

    private void KeyWentDown(Key key)
    {
        var action = InputBindings.ForKey(key, ShiftHeld);
        if (action == InputAction.None) return;
        _keyActions[key] = action;
        PressAction(action);
    }

    private void KeyCameUp(Key key)
    {
        if (_keyActions.Remove(key, out var action)) ReleaseAction(action);
    }

    private void KeyRepeated(Key key)
    {
        if (_keyActions.TryGetValue(key, out var action)) RepeatAction(action);
    }
}
