using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;

namespace Brindle.Game.UI.Windows;

/// <summary>
/// An on/off switch inside a window's props: the "On" and "Off" children show the state and the
/// switch's own button flips it. The owning window commits its props through <see cref="OnCommit"/>.
/// </summary>
public sealed class Item_Toggle : APropsBase
{
    [Bind("On")] public bool actOn;
    [Bind("Off")] public bool actOff;
    [Bind("")] public Action? btnClick;

    public bool isOn;
    public Action? OnCommit;
    public Action<bool>? OnChange;

    public void Set(bool on, Action? onCommit, Action<bool>? onChange)
    {
        isOn = on;
        OnCommit = onCommit;
        OnChange = onChange;
        btnClick = Click;
        actOn = isOn;
        actOff = !isOn;
        OnCommit?.Invoke();
    }

    public void RefreshUI()
    {
        actOn = isOn;
        actOff = !isOn;
        OnCommit?.Invoke();
    }

    private void Click()
    {
        isOn = !isOn;
        actOn = isOn;
        actOff = !isOn;
        OnCommit?.Invoke();
        OnChange?.Invoke(isOn);
    }
}
