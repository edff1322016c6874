using System.Diagnostics.CodeAnalysis;
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Brindle.Plugin.Json;

/// <summary>A JSON array. Null items become <see cref="JNull"/> tokens.</summary>
public sealed partial class JArray : JCollection, IList<JToken>
{
    private readonly List<JToken> _list;

    public JArray() => _list = [];

    /// <summary>An array of every element of <paramref name="items"/> turned into a token.</summary>
    public JArray(IEnumerable? items)
        : this()
    {
        AddRange(items);
    }

    internal JArray(int capacity) => _list = new List<JToken>(capacity);

    public override JType Type => JType.Array;

    public override int Count => _list.Count;

    public bool IsReadOnly => false;

    public JToken? First => _list.Count > 0 ? _list[0] : null;

    public JToken? Last => _list.Count > 0 ? _list[^1] : null;

    [AllowNull]
    public override JToken this[int index]
    {
        get
        {
            CheckRange(index);
            return _list[index];
        }

        set
        {
            CheckRange(index);
            _list[index] = value ?? new JNull();
        }
    }

    /// <summary>A key that reads as an integer is taken as a position; any other key is a type error.</summary>
    [AllowNull]
    public override JToken this[string key]
    {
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

    public void Add(JToken? item) => _list.Add(item ?? new JNull());

    public void Insert(int index, JToken? item) => _list.Insert(index, item ?? new JNull());

    /// <summary>Appends every element through <see cref="JToken.Create"/>; tokens are appended as they are.</summary>
    public void AddRange(IEnumerable? items)
    {
        if (items is null)
        {
            return;
        }

        foreach (var item in items)
        {
            _list.Add(Create(item));
        }
    }

    public bool Remove(JToken item) => _list.Remove(item);

    public void RemoveAt(int index) => _list.RemoveAt(index);

    public int IndexOf(JToken item) => _list.IndexOf(item);

    public bool Contains(JToken item) => _list.Contains(item);

    public void Clear() => _list.Clear();

    public void CopyTo(JToken[] array, int arrayIndex) => _list.CopyTo(array, arrayIndex);

    public T[] ToArray<T>(Func<JToken, T> map)
    {
        var result = new T[_list.Count];
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = map(_list[i]);
        }

        return result;
    }

    public List<T> ToList<T>(Func<JToken, T> map)
    {
        var result = new List<T>(_list.Count);
        foreach (var item in _list)
        {
            result.Add(map(item));
        }

        return result;
    }

    public override JArray AsArray() => this;

    public override JArray? GetArray() => this;

    public override JArray? OptArray(JArray? def) => this;

    public override JArray Copy()
    {
        var copy = new JArray(_list.Count);
        foreach (var item in _list)
        {
            copy._list.Add(item.Copy());
        }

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

        for (var i = 0; i < other._list.Count; i++)
        {
            var incoming = other._list[i];
            if (i >= _list.Count)
            {
                _list.Add(incoming.Copy());
            }
            else if (_list[i] is JObject ownObject && incoming is JObject incomingObject)
            {
                ownObject.Merge(incomingObject);
            }
            else if (_list[i] is JArray ownArray && incoming is JArray incomingArray)
            {
                ownArray.Merge(incomingArray);
            }
            else
            {
                _list[i] = incoming.Copy();
            }
        }

        return this;
    }

    public override void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartArray();
        foreach (var item in _list)
        {
            item.Write(writer);
        }

        writer.WriteEndArray();
    }

    public override string ToString() => ToJsonString();

    public List<JToken>.Enumerator GetEnumerator() => _list.GetEnumerator();

    private protected override IEnumerator<JToken> GetTokenEnumerator() => _list.GetEnumerator();

    internal void AddParsed(JToken item) => _list.Add(item);

    private static bool TryParseIndex(string key, out int index) =>
        int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out index);

    private void CheckRange(int index)
    {
        if (index < 0 || index >= _list.Count)
        {
            throw new JIndexOutOfRangeException(this, index);
        }
    }
}
