using Brindle.Desktop.Hosting;

namespace Brindle.Desktop.Tests;

public sealed class SystemLocaleTests
{
    [Theory]
    [InlineData("en", "US", "en-US")]
    [InlineData("pt", "br", "pt-BR")]
    [InlineData("th", null, "th")]
    [InlineData("zh", "TW", "zh-TW")]
    [InlineData("ZH", "", "zh")]
    // What the system says when it has no language: the next one, or the program's culture, is taken.
    [InlineData("C", null, null)]
    [InlineData("POSIX", null, null)]
    [InlineData("", "US", null)]
    [InlineData(null, null, null)]
    [InlineData("en;rm -rf", "US", null)]
    [InlineData("en", "U S", "en")]
    public void TheSystemsLanguageBecomesACultureName(string? language, string? country, string? expected)
    {
        Assert.Equal(expected, SystemLocale.CultureName(language, country));
    }
}
