using System.Text.Json;

namespace Brindle.Plugin.Json;

/// <summary>
/// A strict accessor met a token of the wrong kind. Derives from the reader's exception type so that
/// one catch handles both malformed text and a well-formed document of the wrong shape.
/// </summary>
public class JInvalidTypeException : JsonException
{
    public JInvalidTypeException(string message)
        : base(message)
    {
    }

    public JInvalidTypeException(JToken token, string operation)
        : base($"Try to do {operation}() on {token.Type} token! (name=\"{token.Name}\")")
    {
    }

    public JInvalidTypeException(object? value, Type target)
        : base($"Can not cast from {(value is null ? "null" : value.GetType().Name)} to {target.Name}!")
    {
    }
}
