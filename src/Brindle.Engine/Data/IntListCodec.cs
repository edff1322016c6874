using System.Globalization;

namespace Brindle.Engine.Data;

/// <summary>
/// How an int-list column is stored: the numbers as decimal text joined by ",", for example
/// "1001,100,1002,5". Blanks around a number are allowed; an empty or blank text is the empty list.
/// </summary>
public static class IntListCodec
{
    public const char Separator = ',';

    public static bool TryParse(string? text, out int[] values)
    {
        values = [];
        if (string.IsNullOrWhiteSpace(text)) return true;
        var parts = text.Split(Separator);
        var result = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i].Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out result[i]))
                return false;
        }
        values = result;
        return true;
    }

    public static string Format(IEnumerable<int> values) =>
        string.Join(Separator, values.Select(v => v.ToString(CultureInfo.InvariantCulture)));
}
