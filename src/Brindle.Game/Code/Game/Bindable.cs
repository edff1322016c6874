namespace Brindle.Game;

/// <summary>A value that tells its watchers when it changes.</summary>
public interface IReadOnlyBindable<T>
{
    T Value { get; }

    /// <summary>How many watchers hear of a change.</summary>
    int WatcherCount { get; }

    /// <summary>Raised after the value changed, with the old and the new value. Setting the same value raises nothing.</summary>
    event Action<ValueChangedEvent<T>>? ValueChanged;
}

/// <summary>One change of a bindable value.</summary>
public readonly record struct ValueChangedEvent<T>(T OldValue, T NewValue);

/// <summary>
/// A small observable value: set it and every watcher hears of the change, once. It can also follow
/// another bindable (<see cref="BindTo"/>), taking its value now and on every change, until it
/// follows a different one or none.
/// </summary>
public sealed class Bindable<T> : IReadOnlyBindable<T>
{
    private T _value;
    private IReadOnlyBindable<T>? _source;

    public Bindable(T value = default!) => _value = value;

    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value)) return;
            var old = _value;
            _value = value;
            ValueChanged?.Invoke(new ValueChangedEvent<T>(old, value));
        }
    }

    public event Action<ValueChangedEvent<T>>? ValueChanged;

    /// <summary>How many watchers hear of a change (one that follows this value counts too).</summary>
    public int WatcherCount => ValueChanged?.GetInvocationList().Length ?? 0;

    /// <summary>
    /// Follows <paramref name="source"/> from now on (null: nothing), dropping the one followed so
    /// far; the value is the source's at once, and a watcher hears of it when that is a change.
    /// </summary>
    public void BindTo(IReadOnlyBindable<T>? source)
    {
        if (ReferenceEquals(_source, source)) return;
        if (_source != null) _source.ValueChanged -= OnSourceChanged;
        _source = source;
        if (source == null) return;
        source.ValueChanged += OnSourceChanged;
        Value = source.Value;
    }

    private void OnSourceChanged(ValueChangedEvent<T> change) => Value = change.NewValue;

    public override string ToString() => $"{_value}";
}
