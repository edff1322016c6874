using System.Text.Json.Nodes;
using BenchmarkDotNet.Attributes;
using Brindle.Plugin.Json;

namespace Brindle.Bench.Json;

/// <summary>
/// Loading and saving the save document through the game's token model, against the framework's own
/// node model on the same text. JsonNode.Parse stays lazy over a JsonDocument and writes it back without
/// ever making nodes or reading numbers, so it is the floor to measure against, not a like-for-like model.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class JsonDocumentBenchmarks
{
    private string _text = string.Empty;
    private JToken _token = null!;
    private JsonNode _node = null!;

    [GlobalSetup]
    public void Setup()
    {
        _text = SaveDocumentText.Create();
        _token = JToken.Parse(_text)!;
        _node = JsonNode.Parse(_text)!;

        // Both models must have written the same document, or the comparison means nothing.
        if (JsonNode.Parse(_token.ToString())!.ToJsonString() != _node.ToJsonString())
        {
            throw new InvalidOperationException("The two models disagree on the document.");
        }
    }

    [Benchmark(Baseline = true)]
    public string JsonNode_ParseWrite() => JsonNode.Parse(_text)!.ToJsonString();

    [Benchmark]
    public string JToken_ParseWrite() => JToken.Parse(_text)!.ToString();

    [Benchmark]
    public object JsonNode_Parse() => JsonNode.Parse(_text)!;

    [Benchmark]
    public object JToken_Parse() => JToken.Parse(_text)!;

    [Benchmark]
    public string JsonNode_Write() => _node.ToJsonString();

    [Benchmark]
    public string JToken_Write() => _token.ToString();
}
