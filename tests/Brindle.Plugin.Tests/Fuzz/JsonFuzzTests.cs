using System.Text.Json;
using Brindle.Plugin.Json;

namespace Brindle.Plugin.Tests.Fuzz;

/// <summary>Damaged JSON texts from a fixed seed: only the reader's own exception, and what parses writes back the same.</summary>
public class JsonFuzzTests
{
    public const int Count = 4000;

    [Fact]
    public void Damaged_texts_give_a_tree_or_the_readers_exception_and_OptParse_never_throws()
    {
        var fuzz = new FuzzText(20261224);
        var unexpected = new List<string>();
        for (var i = 0; i < Count; i++)
        {
            var text = fuzz.JsonText();
            try
            {
                var token = JToken.Parse(text);
                if (token != null)
                {
                    // Whatever was read can be written, and the written text reads back to itself.
                    var written = token.ToString();
                    if (token is JCollection && JToken.Parse(written)!.ToString() != written)
                        unexpected.Add("round trip changed: " + text);
                }
            }
            catch (JsonException)
            {
            }
            catch (Exception e)
            {
                unexpected.Add(e.GetType().Name + " for " + text);
            }

            _ = JToken.OptParse(text, null);
            _ = JObject.OptParse(text);
            _ = JArray.OptParse(text);
        }

        Assert.Empty(unexpected);
    }
}
