using System.Text;

namespace Brindle.Plugin.Tests.Fuzz;

/// <summary>
/// Seeded generators of damaged inputs: JSON texts, file contents and bridge messages, made by
/// mutating realistic samples (a save member, a configuration, a preferences file) and by building
/// random documents. The tests run a few thousand of each with a fixed seed; the soak tool runs the
/// same generators a million times. Only System is used, so the file can be linked anywhere.
/// </summary>
public sealed class FuzzText(int seed)
{
    private readonly Random _random = new(seed);

    public static readonly string[] Samples =
    [
        """{"ModGame":{"Classic":{"BestScore":1200,"CurrentLevelIndex":7,"Grid":"-1,-1,3|2,2"},"IsGuide":false},"ModPlayer":{"OpenGameTime":1710403200,"HasPraise":true}}""",
        """{"Config":{"is_level":"5","LogEnable":true,"rate_open":3.5,"DesktopAds":{"VideoReady":true}}}""",
        """{"3f1a":"ZmFrZQ==","volume":0.75,"count":12,"name":"Zoë 日本"}""",
        """[1,-2,3.0,1e5,-0.0,9223372036854775807,18446744073709551616,"x",null,true,false,{},[]]""",
        """{"score":[{"score":880,"time":1710403200,"name":"desktop-1a2b3c4d5e6f"}]}""",
        """{"Status":true,"UserID":"desktop-0123456789ab","Email":"","Name":"Desktop"}""",
    ];

    // Pieces that have broken readers before: escapes of half characters, huge numbers, deep openings.
    private static readonly string[] Nasties =
    [
        "\\ud800", "\\udc00", "\\uDFFF\\uD800", "\\u0000", "\\x", "\\", "\"", "1e400", "-1e400", "1e-400",
        "99999999999999999999999", "-", "0x10", "NaN", "Infinity", "nul", "tru", "\uFEFF", "\ud800", "\u0000",
        "{", "}", "[", "]", ":", ",", "//", "/*", "\t", "\n", "é", "日本", "😀",
    ];

    public int Next(int max) => _random.Next(max);

    /// <summary>One damaged or random JSON text.</summary>
    public string JsonText() => Next(10) switch
    {
        0 => RandomDocument(),
        1 => Deep(),
        2 => RandomChars(Next(64)),
        _ => Mutate(Samples[Next(Samples.Length)]),
    };

    /// <summary>The bytes of a damaged file: a damaged text, its Base64, or raw noise.</summary>
    public byte[] FileBytes() => Next(6) switch
    {
        0 => RandomBytes(Next(256)),
        1 => Encoding.UTF8.GetBytes(Convert.ToBase64String(RandomBytes(Next(20) * 16))),
        2 => Encoding.UTF8.GetBytes(Convert.ToBase64String(RandomBytes(Next(200))).Insert(0, new string('=', Next(3)))),
        3 => Cut(Encoding.UTF8.GetBytes(JsonText())),
        _ => Encoding.UTF8.GetBytes(JsonText()),
    };

    /// <summary>A receiver message: a callback id or event name, "|", content, damaged.</summary>
    public string BridgeMessage()
    {
        var head = Next(4) switch
        {
            0 => Next(100).ToString(),
            1 => "Ad.Start",
            2 => RandomChars(Next(8)),
            _ => (-Next(5)).ToString() + "x",
        };
        var message = head + (Next(5) == 0 ? "" : "|") + JsonText();
        if (Next(4) == 0) message += "|" + JsonText();
        return Next(10) == 0 ? "" : message;
    }

    public string Mutate(string text)
    {
        var builder = new StringBuilder(text);
        var edits = 1 + Next(4);
        for (var i = 0; i < edits && builder.Length > 0; i++)
        {
            var at = Next(builder.Length + 1);
            switch (Next(5))
            {
                case 0:
                    builder.Insert(at, Nasties[Next(Nasties.Length)]);
                    break;
                case 1:
                    builder.Remove(Math.Min(at, builder.Length - 1), 1 + Next(Math.Min(8, builder.Length - Math.Min(at, builder.Length - 1))));
                    break;
                case 2:
                    if (at < builder.Length) builder[at] = (char)Next(128);
                    break;
                case 3:
                    builder.Length = at;
                    break;
                default:
                    // A string of the sample gets a nasty escape inside its quotes.
                    var quote = text.IndexOf('"', Next(text.Length));
                    if (quote >= 0 && quote < builder.Length) builder.Insert(quote + 1, Nasties[Next(10)]);
                    break;
            }
        }
        return builder.ToString();
    }

    public string RandomDocument(int depth = 0)
    {
        switch (depth > 6 ? Next(5) + 2 : Next(7))
        {
            case 0:
                var o = new StringBuilder("{");
                for (var i = Next(4); i > 0; i--) o.Append(Quoted()).Append(':').Append(RandomDocument(depth + 1)).Append(i > 1 ? "," : "");
                return o.Append('}').ToString();
            case 1:
                var a = new StringBuilder("[");
                for (var i = Next(4); i > 0; i--) a.Append(RandomDocument(depth + 1)).Append(i > 1 ? "," : "");
                return a.Append(']').ToString();
            case 2:
                return Quoted();
            case 3:
                return (Next(2) == 0 ? "-" : "") + Next(int.MaxValue) + (Next(3) == 0 ? "." + Next(1000) : "") + (Next(4) == 0 ? "e" + (Next(800) - 400) : "");
            case 4:
                return Next(2) == 0 ? "true" : "false";
            case 5:
                return "null";
            default:
                return long.MaxValue.ToString() + Next(100);
        }
    }

    private string Quoted()
    {
        var builder = new StringBuilder("\"");
        for (var i = Next(6); i > 0; i--)
            builder.Append(Next(4) == 0 ? Nasties[Next(Nasties.Length)] : ((char)('a' + Next(26))).ToString());
        return builder.Append('"').ToString();
    }

    private string Deep()
    {
        var depth = 50 + Next(400);
        var open = Next(2) == 0 ? "[" : "{\"k\":";
        var close = open == "[" ? "]" : "}";
        var builder = new StringBuilder();
        for (var i = 0; i < depth; i++) builder.Append(open);
        builder.Append('1');
        var closing = Next(3) == 0 ? Next(depth) : depth;
        for (var i = 0; i < closing; i++) builder.Append(close);
        return builder.ToString();
    }

    private string RandomChars(int length)
    {
        var chars = new char[length];
        for (var i = 0; i < length; i++) chars[i] = Next(8) == 0 ? (char)Next(0x10000) : (char)(32 + Next(95));
        return new string(chars);
    }

    private byte[] RandomBytes(int length)
    {
        var bytes = new byte[length];
        _random.NextBytes(bytes);
        return bytes;
    }

    private byte[] Cut(byte[] bytes) => bytes.Length == 0 ? bytes : bytes[..Next(bytes.Length)];
}
