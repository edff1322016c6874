namespace Brindle.Game.Core;

/// <summary>
/// A small list of piece ids the generator draws from, kept in one buffer for the whole game so a
/// round allocates nothing: shuffled, taken from the front, or moved to the end once handed out.
/// </summary>
public sealed class IdPool
{
    private readonly int[] _ids;

    public IdPool(int capacity) => _ids = new int[capacity];

    public int Count { get; private set; }

    public int this[int index] => _ids[index];

    /// <summary>Refills the pool with <paramref name="source"/> and shuffles it, every order equally likely.</summary>
    public void Refill(IReadOnlyList<int> source, Random random)
    {
        Count = Math.Min(source.Count, _ids.Length);
        for (var i = 0; i < Count; i++) _ids[i] = source[i];
        Shuffle(random);
    }

    // The same walk as the game's list shuffle (from the end, swapping with a draw below), so one seed
    // gives one order wherever the pool is shuffled.
    private void Shuffle(Random random)
    {
        var n = Count;
        while (n > 1)
        {
            var k = random.Next(n);
            n--;
            (_ids[n], _ids[k]) = (_ids[k], _ids[n]);
        }
    }

    public int TakeFront()
    {
        var id = _ids[0];
        Array.Copy(_ids, 1, _ids, 0, Count - 1);
        Count--;
        return id;
    }

    public void MoveToEnd(int index)
    {
        var id = _ids[index];
        Array.Copy(_ids, index + 1, _ids, index, Count - index - 1);
        _ids[Count - 1] = id;
    }

    public void CopyTo(List<int> list)
    {
        list.Clear();
        for (var i = 0; i < Count; i++) list.Add(_ids[i]);
    }
}
