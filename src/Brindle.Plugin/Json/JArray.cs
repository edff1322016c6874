/*
 * Keeps the items in a growable buffer of which only the first _count slots are in use. Add,
 * Insert and the position setter turn null into a JNull before storing it. Adding, inserting,
 * removing and clearing raise _version, which enumerators compare to notice a change of length;
 * replacing an item in place leaves it alone. Path lookups from JCollection.Get arrive at the
 * string indexer, which turns a numeric part into a position. Copy and Merge take copies of the
 * tokens, so the two trees stay independent.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Brindle.Plugin.Json;

/// <summary>A JSON array. Null items become <see cref="JNull"/> tokens.</summary>
public sealed partial class JArray : JCollection, IList<JToken>
{
    /// <summary>
    /// Its length is the capacity; slots from _count on hold null and must not be read as items.
    /// </summary>
    private JToken[] _items;
    private int _count;
    private int _version;

    public JArray() => _items = [];

    /// <summary>An array of every element of <paramref name="items"/> turned into a token.</summary>
    public JArray(IEnumerable? items)
        : this()
    {
        AddRange(items);
    }

    /// <summary>
    /// Sets the capacity only: Count stays 0 until the slots are filled and _count is set, as Copy
    /// does.
    /// </summary>
    internal JArray(int capacity) => _items = capacity == 0 ? [] : new JToken[capacity];

    // Takes the parsed elements as they are, in an array of exactly their number.
    internal JArray(ReadOnlySpan<JToken> items)
    {
        // ToArray copies the span, so the caller can reuse its buffer afterwards.
        _items = items.ToArray();
        _count = items.Length;
    }

    public override JType Type => JType.Array;

    public override int Count => _count;

    public bool IsReadOnly => false;

    public JToken? First => _count > 0 ? _items[0] : null;

    public JToken? Last => _count > 0 ? _items[_count - 1] : null;

    [AllowNull]
    public override JToken this[int index]
    {
        get
        {
            CheckRange(index);
            return _items[index];
        }

        set
        {
            CheckRange(index);
            _items[index] = value ?? new JNull();
        }
    }

    /// <summary>A key that reads as an integer is taken as a position; any other key is a type error.</summary>
    [AllowNull]
    public override JToken this[string key]
    {
        // For the path "items.2", JCollection.Get passes "2" here and gets the third item. A
        // position past the end throws instead of giving a JNone.
        get => TryParseIndex(key, out var index) ? this[index] : base[key];
        set
        {
            if (TryParseIndex(key, out var index))
            {
                this[index] = value;
            }
            else
            {
                base[key] = value;
            }
        }
    }

    public void Add(JToken? item) => Append(item ?? new JNull());

    public void Insert(int index, JToken? item)
    {
        // The unsigned cast turns a negative index into a huge number, so one comparison covers
        // both ends. An index equal to _count is allowed and appends.
        if ((uint)index > (uint)_count)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }

        Grow();
        // Opens a gap, so room must exist first: with 3 items and index 1, the 2 items at 1 and 2
        // move to 2 and 3.
        Array.Copy(_items, index, _items, index + 1, _count - index);
        _items[index] = item ?? new JNull();
        _count++;
        _version++;
    }

    /// <summary>Appends every element through <see cref="JToken.Create"/>; tokens are appended as they are.</summary>
    public void AddRange(IEnumerable? items)
    {
        if (items is null)
        {
            return;
        }

        foreach (var item in items)
        {
            Append(Create(item));
        }
    }

    public bool Remove(JToken item)
    {
        var index = IndexOf(item);
        if (index < 0)
        {
            return false;
        }

        RemoveAt(index);
        return true;
    }

    public void RemoveAt(int index)
    {
        if ((uint)index >= (uint)_count)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }

        // Lowered first so that _count - index is the number of items behind the removed one: of 4
        // items, removing index 1 moves 2 items down and clears slot 3.
        _count--;
        Array.Copy(_items, index + 1, _items, index, _count - index);
        _items[_count] = null!;
        _version++;
    }

    public int IndexOf(JToken item)
    {
        for (var i = 0; i < _count; i++)
        {
            // Equality includes the kind of token: a JLong 1 does not match a JDouble 1.
            if (_items[i].Equals(item))
            {
                return i;
            }
        }

        return -1;
    }

    public bool Contains(JToken item) => IndexOf(item) >= 0;

    public void Clear()
    {
        Array.Clear(_items, 0, _count);
        _count = 0;
        _version++;
    }

    public void CopyTo(JToken[] array, int arrayIndex) => Array.Copy(_items, 0, array, arrayIndex, _count);

    public T[] ToArray<T>(Func<JToken, T> map)
    {
        var result = new T[_count];
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = map(_items[i]);
        }

        return result;
    }

    public List<T> ToList<T>(Func<JToken, T> map)
    {
        var result = new List<T>(_count);
        for (var i = 0; i < _count; i++)
        {
            result.Add(map(_items[i]));
        }

        return result;
    }

    public override JArray AsArray() => this;

    public override JArray? GetArray() => this;

    public override JArray? OptArray(JArray? def) => this;

    public override JArray Copy()
    {
        // The buffer gets exactly _count slots, filled directly without the growth check of
        // Append; _count is set once they are filled.
        var copy = new JArray(_count);
        for (var i = 0; i < _count; i++)
        {
            copy._items[i] = _items[i].Copy();
        }

        copy._count = _count;

        return copy;
    }

    /// <summary>
    /// Folds <paramref name="other"/> in position by position: objects and arrays merge, anything else is
    /// replaced by a copy, extra positions of <paramref name="other"/> are appended and positions past
    /// its end stay.
    /// </summary>
    public JArray Merge(JArray other)
    {
        if (ReferenceEquals(other, this))
        {
            return this;
        }

        for (var i = 0; i < other._count; i++)
        {
            var incoming = other._items[i];
            if (i >= _count)
            {
                // Each append raises _count by one, so the next i equals _count again and the
                // extra items keep their order.
                Append(incoming.Copy());
            }
            else if (_items[i] is JObject ownObject && incoming is JObject incomingObject)
            {
                ownObject.Merge(incomingObject);
            }
            else if (_items[i] is JArray ownArray && incoming is JArray incomingArray)
            {
                ownArray.Merge(incomingArray);
            }
            else
            {
                // Merging [5,{"b":2}] into [1,{"a":1},3] replaces 1 here, merges the two objects
                // and keeps 3, giving [5,{"a":1,"b":2},3].
                _items[i] = incoming.Copy();
            }
        }

        return this;
    }

    public override void Write(Utf8JsonWriter writer)
    {
        JsonTextWriter.CheckDepth(writer);
        writer.WriteStartArray();
        for (var i = 0; i < _count; i++)
        {
            _items[i].Write(writer);
        }

        writer.WriteEndArray();
    }

    public override string ToString() => ToJsonString();

    public Enumerator GetEnumerator() => new(this);

    /// <summary>
    /// Callers that see only the interface get the struct enumerator boxed; foreach on a JArray
    /// uses it directly.
    /// </summary>
    private protected override IEnumerator<JToken> GetTokenEnumerator() => GetEnumerator();

    private void Append(JToken item)
    {
        Grow();
        _items[_count++] = item;
        _version++;
    }

    private void Grow()
    {
        if (_count == _items.Length)
        {
            // Doubling keeps repeated appends cheap: an empty buffer goes to 4, 8, then 16 slots,
            // and a parsed one of 3 goes to 6.
            Array.Resize(ref _items, _count == 0 ? 4 : _count * 2);
        }
    }

    /// <summary>
    /// NumberStyles.Integer also accepts surrounding spaces and a sign, so "+2" means 2, while "-1"
    /// parses and is then refused by CheckRange.
    /// </summary>
    private static bool TryParseIndex(string key, out int index) =>
        int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out index);

    private void CheckRange(int index)
    {
        if ((uint)index >= (uint)_count)
        {
            throw new JIndexOutOfRangeException(this, index);
        }
    }

    public struct Enumerator : IEnumerator<JToken>
    {
        private readonly JArray _owner;
        private readonly int _version;
        private int _position;

        internal Enumerator(JArray owner)
        {
            _owner = owner;
            _version = owner._version;
            _position = -1;
        }

        /// <summary>
        /// Valid only after MoveNext has returned true; before the first call the position is -1.
        /// </summary>
        public readonly JToken Current => _owner._items[_position];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (_version != _owner._version)
            {
                throw new InvalidOperationException("The array was changed while it was enumerated.");
            }

            return ++_position < _owner._count;
        }

        /// <summary>
        /// Does not take the version again, so after a change of length a reset enumerator still
        /// throws; get a new one.
        /// </summary>
        public void Reset() => _position = -1;

        public readonly void Dispose()
        {
        }
    }
}
