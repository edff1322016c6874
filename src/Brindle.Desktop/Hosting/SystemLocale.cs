using Brindle.Host.Hosting;
using static SDL.SDL3;

namespace Brindle.Desktop.Hosting;

/// <summary>The player's language as the system lists it first, as a culture name ("pt-BR", "zh-Hant-TW" style).</summary>
internal static class SystemLocale
{
    public static unsafe string Language()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales == null) return GameHost.SystemLanguage;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var name = CultureName(SDL.SDL3.PtrToStringUTF8(locales[i]->language), SDL.SDL3.PtrToStringUTF8(locales[i]->country));
                if (name != null) return name;
            }
            return GameHost.SystemLanguage;
        }
        finally
        {
            SDL_free(locales);
        }
    }

    /// <summary>"en" and "US" as "en-US"; null for a language the system names as "C" or not at all.</summary>
    public static string? CultureName(string? language, string? country)
    {
        if (string.IsNullOrWhiteSpace(language) || language is "C" or "POSIX" || !language.All(char.IsAsciiLetter)) return null;
        var name = language.ToLowerInvariant();
        if (!string.IsNullOrWhiteSpace(country) && country.All(char.IsAsciiLetterOrDigit)) name += "-" + country.ToUpperInvariant();
        return name;
    }
}
