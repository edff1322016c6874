namespace Brindle.Engine.Tweens;

/// <summary>A tweener of a value kind with a start and an end: float, int, vectors, colour, angle.</summary>
public abstract class Tweener<T> : Tweener
{
    private protected Tweener(T endValue, float duration) : base(duration)
    {
        EndValue = endValue;
    }

    /// <summary>The value the tween starts from; read from the target when it starts unless set by From.</summary>
    public T StartValue { get; private protected set; } = default!;

    public T EndValue { get; private protected set; }

    /// <summary>Turns the tween around: the target jumps to the end value now and tweens back to where it was.</summary>
    internal abstract void MakeFrom(bool relative);

    /// <summary>The target jumps to <paramref name="fromValue"/> now and tweens from there to the end value.</summary>
    internal abstract void MakeFrom(T fromValue);
}
