using System.Text.Json;
using System.Text.Json.Nodes;
using BenchmarkDotNet.Attributes;
using Brindle.Plugin.Json;

namespace Brindle.Bench.Json;

/// <summary>
/// Reading and writing real save documents (see <see cref="PlayedSaves"/>) through the game's token
/// model, against the framework's node model two ways: lazily (JsonNode.Parse keeps a JsonDocument
/// underneath and writes it back without building nodes) and fully built (every node made and every
/// value read, as a model the game could work on would be).
/// <code>dotnet run -c Release --project bench/Brindle.Bench -- --filter '*SaveDocument*'</code>
/// </summary>
[MemoryDiagnoser]
public class SaveDocumentBenchmarks
{
    private string _text = string.Empty;
    private JToken _token = null!;
    private JsonNode _built = null!;

    [Params(PlayedSaves.Played, PlayedSaves.Large)]
    public string Document { get; set; } = PlayedSaves.Played;

    [GlobalSetup]
    public void Setup()
    {
        _text = PlayedSaves.Read(Document);
        _token = JToken.Parse(_text)!;
        _built = Build(JsonNode.Parse(_text)!);

        // All three must write the same document, or the comparison means nothing.
        var expected = JsonNode.Parse(_text)!.ToJsonString();
        if (JsonNode.Parse(_token.ToString())!.ToJsonString() != expected || _built.ToJsonString() != expected)
            throw new InvalidOperationException("The models disagree on " + Document);
    }

    [Benchmark(Baseline = true)]
    public string JsonNodeLazy_ParseWrite() => JsonNode.Parse(_text)!.ToJsonString();

    [Benchmark]
    public string JsonNodeBuilt_ParseWrite() => Build(JsonNode.Parse(_text)!).ToJsonString();

    [Benchmark]
    public string JToken_ParseWrite() => JToken.Parse(_text)!.ToString();

    [Benchmark]
    public object JsonNodeBuilt_Parse() => Build(JsonNode.Parse(_text)!);

    [Benchmark]
    public object JToken_Parse() => JToken.Parse(_text)!;

    [Benchmark]
    public string JsonNodeBuilt_Write() => _built.ToJsonString();

    [Benchmark]
    public string JToken_Write() => _token.ToString();

    /// <summary>Makes every node of the tree and reads every value, so nothing is left lazy.</summary>
    private static JsonNode Build(JsonNode node)
    {
        switch (node)
        {
            case JsonObject obj:
                foreach (var (_, child) in obj)
                    if (child != null) Build(child);
                break;
            case JsonArray array:
                foreach (var child in array)
                    if (child != null) Build(child);
                break;
            case JsonValue value:
                _ = value.GetValueKind() switch
                {
                    JsonValueKind.Number => value.GetValue<double>(),
                    JsonValueKind.String => value.GetValue<string>().Length,
                    _ => 0,
                };
                break;
        }
        return node;
    }
}
