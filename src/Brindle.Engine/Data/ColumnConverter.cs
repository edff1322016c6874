/*
 * Converts a database cell to one of the supported property types, chosen by a chain of type tests
 * in TryConvert. Text and integer lists are settled first because they treat null in their own
 * way; the remaining types share one null rule and then read the cell through TryGetLong or
 * TryGetDouble. Failure is reported through the return value and a reason that quotes the cell,
 * and numbers are read and written with the invariant culture.
 */
using System.Globalization;

namespace Brindle.Engine.Data;

/// <summary>
/// Turns one stored cell into the value of a row property. SQLite keeps whatever it is given, so a
/// cell may arrive as a long, a double, a text, a blob or null; each property type accepts the forms
/// that mean the same thing and refuses the rest with a reason.
/// </summary>
internal static class ColumnConverter
{
    /// <summary>
    /// Check a type here before calling TryConvert, which doesn't refuse other types itself: a
    /// non-null cell would fall through to its floating-point branch.
    /// </summary>
    public static bool IsSupported(Type type) =>
        type == typeof(int) || type == typeof(long) || type == typeof(bool) || type == typeof(string)
        || type == typeof(float) || type == typeof(double) || type == typeof(int[]);

    /// <summary>
    /// On success reason stays empty; on failure value stays null and reason says what was
    /// expected.
    /// </summary>
    public static bool TryConvert(object? cell, Type type, out object? value, out string reason)
    {
        reason = "";
        value = null;
        // Folds the database's null into the plain one, so the branches below test for a single
        // form.
        if (cell is DBNull) cell = null;

        if (type == typeof(string))
        {
            value = cell switch
            {
                null => "",
                string s => s,
                IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
                _ => cell.ToString() ?? "",
            };
            return true;
        }
        if (type == typeof(int[]))
        {
            switch (cell)
            {
                case null:
                    value = Array.Empty<int>();
                    return true;
                case long l when l is >= int.MinValue and <= int.MaxValue:
                    // A one-number list typed straight into the SQL without quotes.
                    value = new[] { (int)l };
                    return true;
                case string s when IntListCodec.TryParse(s, out var list):
                    value = list;
                    return true;
                default:
                    reason = $"'{cell}' is not a list of integers joined by \"{IntListCodec.Separator}\"";
                    return false;
            }
        }
        if (cell is null)
        {
            // Gives the type's zero value: 0, 0.0 or false.
            value = Activator.CreateInstance(type);
            return true;
        }
        if (type == typeof(int))
        {
            // The range test refuses a larger number instead of letting the cast wrap it.
            if (TryGetLong(cell, out var l) && l is >= int.MinValue and <= int.MaxValue)
            {
                value = (int)l;
                return true;
            }
            reason = $"'{cell}' is not a 32-bit integer";
            return false;
        }
        if (type == typeof(long))
        {
            if (TryGetLong(cell, out var l))
            {
                value = l;
                return true;
            }
            reason = $"'{cell}' is not an integer";
            return false;
        }
        if (type == typeof(bool))
        {
            if (TryGetLong(cell, out var l) && l is 0 or 1)
            {
                value = l == 1;
                return true;
            }
            reason = $"'{cell}' is not 0 or 1";
            return false;
        }
        if (TryGetDouble(cell, out var d))
        {
            // The cast to object keeps the float boxed as a float; without it the conditional
            // would widen both arms to double, and a float property would receive the wrong boxed
            // type.
            value = type == typeof(float) ? (object)(float)d : d;
            return true;
        }
        reason = $"'{cell}' is not a number";
        return false;
    }

    private static bool TryGetLong(object cell, out long value)
    {
        switch (cell)
        {
            case long l:
                value = l;
                return true;
            // A real counts as an integer only without a fraction: 3.0 gives 3, while 3.5 falls to
            // the default case and is refused.
            case double d when d == Math.Floor(d) && d is >= long.MinValue and <= long.MaxValue:
                value = (long)d;
                return true;
            case string s:
                // Text may carry outer spaces and a leading sign but no decimal point, so " -7 "
                // is read and "3.0" is refused, unlike the real 3.0.
                return long.TryParse(s.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
            default:
                value = 0;
                return false;
        }
    }

    private static bool TryGetDouble(object cell, out double value)
    {
        switch (cell)
        {
            case long l:
                value = l;
                return true;
            case double d:
                value = d;
                return true;
            case string s:
                // Accepts a decimal point and an exponent, as in "1.5e3" for 1500, but no
                // thousands separators.
                return double.TryParse(s.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out value);
            default:
                value = 0;
                return false;
        }
    }
}
