namespace Brindle.Plugin.Json;

/// <summary>A data class that persists itself as one JSON object.</summary>
public interface IToJson
{
    JObject ToJson();
}
