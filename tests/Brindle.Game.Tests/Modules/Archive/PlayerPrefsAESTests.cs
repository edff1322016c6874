using Brindle.Game.Client.Modules.Archive;
using Brindle.Game.Tests.TestSupport;

namespace Brindle.Game.Tests.Modules.Archive;

public class PlayerPrefsAESTests
{
    [Theory]
    [InlineData("UserID", "57c7869106fd3be06d0e273a1fd8bbd3")]
    [InlineData("Email", "ce8ae9da5b7cd6c3df2929543a9af92d")]
    public void A_value_is_stored_enciphered_under_the_md5_of_its_name_and_flushed(string name, string key)
    {
        using var host = new GameTestHost(new GameTestHostOptions { CreateClient = false });

        PlayerPrefsAES.SetString(name, "player one@example.com");

        Assert.Equal([key], host.Preferences.Values.Keys);
        var stored = host.Preferences.Values[key];
        Assert.DoesNotContain("player", stored);
        Assert.Equal("player one@example.com", AESKey.Current!.Cipher.Decrypt(stored));
        Assert.Equal(1, host.Preferences.SaveCount);
        Assert.Equal("player one@example.com", PlayerPrefsAES.GetString(name));
    }

    [Fact]
    public void Numbers_and_flags_round_trip_as_invariant_text()
    {
        using var host = new GameTestHost(new GameTestHostOptions { CreateClient = false });
        var culture = Thread.CurrentThread.CurrentCulture;
        Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        try
        {
            PlayerPrefsAES.SetInt("LoginType", 3);
            PlayerPrefsAES.SetLong("Long", 9_000_000_000L);
            PlayerPrefsAES.SetFloat("Float", 1.5f);
            PlayerPrefsAES.SetDouble("Double", -0.125);
            PlayerPrefsAES.SetBool("Bool", true);

            Assert.Equal(3, PlayerPrefsAES.GetInt("LoginType"));
            Assert.Equal(9_000_000_000L, PlayerPrefsAES.GetLong("Long"));
            Assert.Equal(1.5f, PlayerPrefsAES.GetFloat("Float"));
            Assert.Equal(-0.125, PlayerPrefsAES.GetDouble("Double"));
            Assert.True(PlayerPrefsAES.GetBool("Bool"));
            Assert.Equal("1.5", AESKey.Current!.Cipher.Decrypt(host.Preferences.Values[PlayerPrefsAES.KeyOf("Float")]));
        }
        finally
        {
            Thread.CurrentThread.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Missing_empty_unreadable_and_unparsable_values_give_the_callers_default()
    {
        using var host = new GameTestHost(new GameTestHostOptions { CreateClient = false });
        host.Preferences.SetString(PlayerPrefsAES.KeyOf("Broken"), "%% not cipher text %%");
        PlayerPrefsAES.SetString("Empty", "");
        PlayerPrefsAES.SetString("Word", "seven");

        Assert.Equal("none", PlayerPrefsAES.GetString("Missing", "none"));
        Assert.Equal("none", PlayerPrefsAES.GetString("Empty", "none"));
        Assert.Equal("none", PlayerPrefsAES.GetString("Broken", "none"));
        Assert.Contains(host.LogLines, l => l.StartsWith("[PlayerPrefsAES] \"Broken\" cannot be deciphered"));
        Assert.Equal(7, PlayerPrefsAES.GetInt("Word", 7));
        Assert.False(PlayerPrefsAES.GetBool("Word", false));
        Assert.Equal(2.5f, PlayerPrefsAES.GetFloat("Missing", 2.5f));
    }
}
