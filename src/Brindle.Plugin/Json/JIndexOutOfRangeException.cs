using System.Text.Json;

namespace Brindle.Plugin.Json;

/// <summary>A position outside an array was read or written.</summary>
public class JIndexOutOfRangeException : JsonException
{
    public JIndexOutOfRangeException(string message)
        : base(message)
    {
    }

    public JIndexOutOfRangeException(JArray array, int index)
        : base($"Index {index} out of array range! (count={array.Count},name=\"{array.Name}\")")
    {
    }
}
