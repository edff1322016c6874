/*
 * Checks typed preferences that are stored enciphered under a hashed name. Values go in through
 * the typed setters, and the tests look both at the raw preference store and at what the getters
 * return. Each test makes its own host without a client, because only the engine and its
 * preferences are needed. Reading falls back to the default passed by the caller whenever no
 * usable value comes out.
 */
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

        PlayerPrefsAES.SetString(host.Engine, name, "player one@example.com");

        // The whole key set is compared, so a second entry under the plain name would fail here
        // too.
        Assert.Equal([key], host.Preferences.Values.Keys);
        var stored = host.Preferences.Values[key];
        Assert.DoesNotContain("player", stored);
        Assert.Equal("player one@example.com", AESKey.Of(host.Engine)!.Cipher.Decrypt(stored));
        // One save call for one set: the value is flushed by the setter itself, not left for a
        // later save.
        Assert.Equal(1, host.Preferences.SaveCount);
        Assert.Equal("player one@example.com", PlayerPrefsAES.GetString(host.Engine, name));
    }

    [Fact]
    public void Numbers_and_flags_round_trip_as_invariant_text()
    {
        using var host = new GameTestHost(new GameTestHostOptions { CreateClient = false });
        var culture = Thread.CurrentThread.CurrentCulture;
        // German formatting writes 1.5 as "1,5", so text that followed the thread's culture would
        // show up in the checks below.
        Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        try
        {
            PlayerPrefsAES.SetInt(host.Engine, "LoginType", 3);
            // Above the int maximum of 2,147,483,647, so a path through int could not return it.
            PlayerPrefsAES.SetLong(host.Engine, "Long", 9_000_000_000L);
            PlayerPrefsAES.SetFloat(host.Engine, "Float", 1.5f);
            PlayerPrefsAES.SetDouble(host.Engine, "Double", -0.125);
            PlayerPrefsAES.SetBool(host.Engine, "Bool", true);

            Assert.Equal(3, PlayerPrefsAES.GetInt(host.Engine, "LoginType"));
            Assert.Equal(9_000_000_000L, PlayerPrefsAES.GetLong(host.Engine, "Long"));
            Assert.Equal(1.5f, PlayerPrefsAES.GetFloat(host.Engine, "Float"));
            Assert.Equal(-0.125, PlayerPrefsAES.GetDouble(host.Engine, "Double"));
            Assert.True(PlayerPrefsAES.GetBool(host.Engine, "Bool"));
            Assert.Equal("1.5", AESKey.Of(host.Engine)!.Cipher.Decrypt(host.Preferences.Values[PlayerPrefsAES.KeyOf("Float")]));
        }
        finally
        {
            // The culture belongs to the thread, which later tests may reuse, so it is put back
            // even when an assertion fails.
            Thread.CurrentThread.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Missing_empty_unreadable_and_unparsable_values_give_the_callers_default()
    {
        using var host = new GameTestHost(new GameTestHostOptions { CreateClient = false });
        // Written straight to the store under the hashed key, which skips enciphering and leaves
        // text the getter cannot decipher.
        host.Preferences.SetString(PlayerPrefsAES.KeyOf("Broken"), "%% not cipher text %%");
        PlayerPrefsAES.SetString(host.Engine, "Empty", "");
        PlayerPrefsAES.SetString(host.Engine, "Word", "seven");

        Assert.Equal("none", PlayerPrefsAES.GetString(host.Engine, "Missing", "none"));
        Assert.Equal("none", PlayerPrefsAES.GetString(host.Engine, "Empty", "none"));
        Assert.Equal("none", PlayerPrefsAES.GetString(host.Engine, "Broken", "none"));
        Assert.Contains(host.LogLines, l => l.StartsWith("[PlayerPrefsAES] \"Broken\" cannot be deciphered"));
        // "seven" deciphers well but is no number, so here the default comes from the parse step.
        Assert.Equal(7, PlayerPrefsAES.GetInt(host.Engine, "Word", 7));
        Assert.False(PlayerPrefsAES.GetBool(host.Engine, "Word", false));
        Assert.Equal(2.5f, PlayerPrefsAES.GetFloat(host.Engine, "Missing", 2.5f));
    }
}
