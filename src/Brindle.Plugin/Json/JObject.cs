using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Brindle.Plugin.Json;

/// <summary>
/// A JSON object: members in the order they were added, keys compared ordinally. A replaced member keeps
/// its place. Enumerating gives the member values.
/// </summary>
public sealed partial class JObject : JCollection, IToJson
{
    // Most objects of a save document have a handful of members, where a scan of the entry array beats
    // hashing; the index is only built once an object grows past this.
    private const int IndexThreshold = 16;

    private Entry[] _entries;
    private int _count;
    private Dictionary<string, int>? _index;
    private int _version;

    public JObject() => _entries = [];

    internal JObject(int capacity) => _entries = capacity == 0 ? [] : new Entry[capacity];

    // Takes parsed members in text order; a repeated key keeps its first place and takes the last value,
    // as the key setter would.
    internal JObject(ReadOnlySpan<string> keys, ReadOnlySpan<JToken> values)
        : this(keys.Length)
    {
        if (keys.Length > IndexThreshold)
        {
            _index = new Dictionary<string, int>(keys.Length, StringComparer.Ordinal);
            for (var i = 0; i < keys.Length; i++)
            {
                Set(keys[i], values[i]);
            }

            return;
        }

        // Repeated keys are rare: a key whose length and last character were not seen yet is new
        // without a search.
        var seen = 0ul;
        for (var i = 0; i < keys.Length; i++)
        {
            var key = keys[i];
            var bit = 1ul << (((key.Length * 31) + (key.Length > 0 ? key[^1] : 0)) & 63);
            if ((seen & bit) == 0)
            {
                seen |= bit;
                Append(key, values[i]);
            }
            else
            {
                Set(key, values[i]);
            }
        }
    }

    public override JType Type => JType.Object;

    public override int Count => _count;

    /// <summary>The member names, in member order.</summary>
    public IEnumerable<string> Keys
    {
        get
        {
            var version = _version;
            for (var i = 0; i < _count; i++)
            {
                CheckVersion(version);
                yield return _entries[i].Key;
            }
        }
    }

    /// <summary>The member, or a fresh <see cref="JNone"/> named <paramref name="key"/> (nothing is inserted).</summary>
    [AllowNull]
    public override JToken this[string key]
    {
        get
        {
            var i = IndexOfKey(key);
            return i >= 0 ? _entries[i].Value : new JNone { Name = key };
        }
        set => Set(key, value);
    }

    [AllowNull]
    public override JToken this[int index]
    {
        get => this[index.ToString(CultureInfo.InvariantCulture)];
        set => this[index.ToString(CultureInfo.InvariantCulture)] = value;
    }

    public void Add(string name, JToken? value) => Set(name, value);

    public bool ContainsKey(string key) => IndexOfKey(key) >= 0;

    /// <summary>The real member under <paramref name="key"/>, never the <see cref="JNone"/> fallback.</summary>
    public bool TryGetValue(string key, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out JToken? value)
    {
        var i = IndexOfKey(key);
        value = i >= 0 ? _entries[i].Value : null;
        return i >= 0;
    }

    public bool Remove(string name)
    {
        var i = IndexOfKey(name);
        if (i < 0)
        {
            return false;
        }

        _count--;
        Array.Copy(_entries, i + 1, _entries, i, _count - i);
        _entries[_count] = default;
        _index = null;
        _version++;
        return true;
    }

    public void Clear()
    {
        Array.Clear(_entries, 0, _count);
        _count = 0;
        _index = null;
        _version++;
    }

    public JObject ToJson() => this;

    public override JObject AsObject() => this;

    public override JObject? GetObject() => this;

    public override JObject? OptObject(JObject? def) => this;

    public override JObject Copy()
    {
        var copy = new JObject(_count);
        for (var i = 0; i < _count; i++)
        {
            copy.Append(_entries[i].Key, _entries[i].Value.Copy());
        }

        return copy;
    }

    /// <summary>
    /// Folds <paramref name="other"/> into this object: objects and arrays merge member by member,
    /// anything else is replaced by a copy; members that <paramref name="other"/> lacks stay.
    /// </summary>
    public JObject Merge(JObject other)
    {
        if (ReferenceEquals(other, this))
        {
            return this;
        }

        for (var i = 0; i < other._count; i++)
        {
            var (key, incoming) = (other._entries[i].Key, other._entries[i].Value);
            var j = IndexOfKey(key);
            var own = j >= 0 ? _entries[j].Value : null;
            if (own is JObject ownObject && incoming is JObject incomingObject)
            {
                ownObject.Merge(incomingObject);
            }
            else if (own is JArray ownArray && incoming is JArray incomingArray)
            {
                ownArray.Merge(incomingArray);
            }
            else
            {
                Set(key, incoming.Copy());
            }
        }

        return this;
    }

    public override void Write(Utf8JsonWriter writer)
    {
        JsonTextWriter.CheckDepth(writer);
        writer.WriteStartObject();
        for (var i = 0; i < _count; i++)
        {
            // The key this object holds the member under, not the member's Name: a token stored in two
            // objects carries only the last key it got.
            writer.WritePropertyName(JsonTextWriter.Writable(_entries[i].Key));
            _entries[i].Value.Write(writer);
        }

        writer.WriteEndObject();
    }

    public override string ToString() => ToJsonString();

    public Enumerator GetEnumerator() => new(this);

    private protected override IEnumerator<JToken> GetTokenEnumerator() => GetEnumerator();

    private void Set(string key, JToken? value)
    {
        value ??= new JNull();
        var i = IndexOfKey(key);
        if (i >= 0)
        {
            _entries[i].Value = value;
            value.Name = key;
            return;
        }

        Append(key, value);
    }

    // Adds a member known to be new.
    private void Append(string key, JToken value)
    {
        if (_count == _entries.Length)
        {
            Array.Resize(ref _entries, _count == 0 ? 4 : _count * 2);
        }

        _entries[_count] = new Entry(key, value);
        _index?.Add(key, _count);
        _count++;
        _version++;
        value.Name = key;
    }

    private int IndexOfKey(string key)
    {
        if (_count > IndexThreshold)
        {
            if (_index is null)
            {
                _index = new Dictionary<string, int>(_count, StringComparer.Ordinal);
                for (var i = 0; i < _count; i++)
                {
                    _index[_entries[i].Key] = i;
                }
            }

            return _index.TryGetValue(key, out var found) ? found : -1;
        }

        for (var i = 0; i < _count; i++)
        {
            var candidate = _entries[i].Key;
            if (ReferenceEquals(candidate, key) || string.Equals(candidate, key, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }

    private void CheckVersion(int version)
    {
        if (version != _version)
        {
            throw new InvalidOperationException("The object was changed while its members were enumerated.");
        }
    }

    private struct Entry(string key, JToken value)
    {
        public readonly string Key = key;
        public JToken Value = value;
    }

    public struct Enumerator : IEnumerator<JToken>
    {
        private readonly JObject _owner;
        private readonly int _version;
        private int _position;

        internal Enumerator(JObject owner)
        {
            _owner = owner;
            _version = owner._version;
            _position = -1;
        }

        public readonly JToken Current => _owner._entries[_position].Value;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            _owner.CheckVersion(_version);
            return ++_position < _owner._count;
        }

        public void Reset() => _position = -1;

        public readonly void Dispose()
        {
        }
    }
}
