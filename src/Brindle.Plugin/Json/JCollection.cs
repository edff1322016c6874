using System.Collections;

namespace Brindle.Plugin.Json;

/// <summary>An object or an array: the tokens that path lookups can step into.</summary>
public abstract class JCollection : JToken, IEnumerable<JToken>
{
    public override JCollection AsCollection() => this;

    public override JCollection? GetCollection() => this;

    public override JCollection? OptCollection(JCollection? def) => this;

    /// <summary>
    /// Steps through the parts of <paramref name="path"/> split at '.' (empty parts count). Stepping
    /// past a value gives a <see cref="JNone"/> named after the part that could not be taken.
    /// </summary>
    public override JToken Get(string path)
    {
        JToken current = this;
        var start = 0;
        while (true)
        {
            var dot = path.IndexOf('.', start);
            var part = dot < 0 ? path[start..] : path[start..dot];
            if (current is not JCollection collection)
            {
                return new JNone { Name = part };
            }

            current = collection[part];
            if (dot < 0)
            {
                return current;
            }

            start = dot + 1;
        }
    }

    IEnumerator<JToken> IEnumerable<JToken>.GetEnumerator() => GetTokenEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetTokenEnumerator();

    private protected abstract IEnumerator<JToken> GetTokenEnumerator();
}
