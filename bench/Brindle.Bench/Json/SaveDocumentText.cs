/*
 * Builds a JSON text by writing modules one after another into a memory stream until a size is
 * reached. Create owns the stream, the writer and the random source, and hands the last two to
 * WriteModule, which writes one complete object as the value of the property name just written.
 * Values come from one random sequence, so adding, removing or reordering a draw shifts those
 * after it.
 */
using System.Text;
using System.Text.Json;

namespace Brindle.Bench.Json;

/// <summary>
/// A save-like document of about 20 KB: one object per module with counters, stamps, reals, texts,
/// number lists and nested records. The same seed always gives the same text.
/// </summary>
public static class SaveDocumentText
{
    private static readonly string[] Modules =
    [
        "ModSystem", "ModGame", "ModItem", "ModTask", "ModShop", "ModTheme", "ModPlayer", "ModAdventure",
        "ModAudio", "ModSetting", "ModLogin", "ModAd",
    ];

    public static string Create(int targetBytes = 20 * 1024, int seed = 20250131)
    {
        var random = new Random(seed);
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream))
        {
            writer.WriteStartObject();
            // Size is checked only between modules, so the last one may run past the target. Once
            // the twelve listed names are used up, m = 12 gives ModExtra12. A target of 1 or less
            // yields an empty object, because the opening brace is already pending.
            for (var m = 0; stream.Length + writer.BytesPending < targetBytes; m++)
            {
                writer.WritePropertyName(m < Modules.Length ? Modules[m] : $"ModExtra{m}");
                WriteModule(writer, random);
                writer.Flush();
            }

            writer.WriteEndObject();
        }

        // Must come after the writer's block: disposing the writer flushes the closing brace and
        // leaves the stream readable.
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    private static void WriteModule(Utf8JsonWriter writer, Random random)
    {
        writer.WriteStartObject();
        writer.WriteNumber("Version", random.Next(1, 20));
        writer.WriteNumber("DailyGapTime", 1_738_367_999L + random.Next(0, 86_400));
        writer.WriteNumber("Score", random.Next(0, 1_000_000));
        writer.WriteNumber("Ratio", Math.Round(random.NextDouble() * 10, 3));
        writer.WriteBoolean("Unlocked", random.Next(2) == 0);
        writer.WriteString("Name", $"player_{random.Next(10_000):D4}");
        writer.WriteStartArray("Grid");
        for (var i = 0; i < 64; i++)
        {
            writer.WriteNumberValue(random.Next(0, 8));
        }

        writer.WriteEndArray();
        writer.WriteStartArray("Records");
        for (var i = 0; i < 12; i++)
        {
            writer.WriteStartObject();
            writer.WriteNumber("Id", 1000 + i);
            writer.WriteNumber("Count", random.Next(0, 100));
            // The added half keeps the value from being whole, such as 120.5, so a parser has to
            // handle a real in each record.
            writer.WriteNumber("RestoreTime", random.Next(0, 3600) + 0.5);
            writer.WriteString("State", random.Next(3) switch { 0 => "Idle", 1 => "Running", _ => "Done" });
            writer.WriteStartArray("Rewards");
            writer.WriteNumberValue(random.Next(100, 200));
            writer.WriteNumberValue(random.Next(1, 10));
            writer.WriteEndArray();
            writer.WriteEndObject();
        }

        writer.WriteEndArray();
        writer.WriteStartObject("Flags");
        writer.WriteBoolean("Sound", true);
        writer.WriteBoolean("Music", random.Next(2) == 0);
        writer.WriteNull("Last");
        writer.WriteEndObject();
        writer.WriteEndObject();
    }
}
