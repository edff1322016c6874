/*
 * Follows an account through ModLogin: sign-in and sign-out go to the fake native platform, the
 * test answers them, and the module keeps, replaces or clears the stored account. The account
 * lives in the preferences, so a second ModLogin attached to the same engine can read it. Frames
 * must run after an answer before its result can be checked.
 */
using Brindle.Game.Client.Modules.Archive;
using Brindle.Game.Client.Modules.Kova;
using Brindle.Game.Client.Modules.Login;
using Brindle.Game.Tests.Modules.Kova;
using Brindle.Game.Tests.TestSupport;

namespace Brindle.Game.Tests.Modules.Login;

public class ModLoginTests
{
    /// <summary>
    /// A good answer with spaces in the id and the address: " 12 34 " is kept as "1234", while the
    /// name keeps its space. It also serves for an Apple sign-in, because the login type comes from
    /// the request and not from the answer.
    /// </summary>
    private const string Google = "{\"Status\":true,\"UserID\":\" 12 34 \",\"Email\":\"a b@x.org\",\"Name\":\"Ann Lee\"}";

    [Fact]
    public void A_successful_sign_in_stores_the_account_without_spaces_in_the_enciphered_preferences()
    {
        using var native = new FakeNativePlatform();
        using var host = new GameTestHost();
        host.Boot();
        var login = host.Client.Login;
        bool? result = null;

        login.SignIn(LoginType.Google, ok => result = ok);
        Assert.Equal("Google", native.Last(KovaMethod.SignIn).Args[0]);
        Assert.Contains("[ModLogin] Hold the next interstitial", host.LogLines);
        Assert.Contains("[WaitTip] Loading...", host.LogLines);
        // Argument 1 is the callback id, as argument 0 holds the name of the login type.
        native.Answer(KovaMethod.SignIn, 1, Google);
        host.Frame(3);

        Assert.True(result);
        Assert.True(login.IsSignIn);
        Assert.Equal(("1234", "ab@x.org", "Ann Lee", LoginType.Google), (login.UserID, login.Email, login.NickName, login.LoginType));
        Assert.Contains("[ModLogin] Tip: Sign In Success", host.LogLines);
        // Looks at the raw store, where neither the key name nor the id may be readable.
        Assert.DoesNotContain(host.Preferences.Values.Keys, k => k.Contains("UserID"));
        Assert.DoesNotContain(host.Preferences.Values.Values, v => v.Contains("1234"));

        // A fresh module reads the same account back from the store.
        var again = new ModLogin();
        again.Attach(host.Engine);
        Assert.Equal(("1234", LoginType.Google, "Ann Lee"), (again.UserID, again.LoginType, again.NickName));
    }

    /// <summary>
    /// Covers a missing or false Status, text that is not JSON, and a true Status with an id that
    /// is empty or contains a path. A true Status is therefore not enough without a usable id.
    /// </summary>
    [Theory]
    [InlineData("{\"UserID\":\"u1\",\"Email\":\"e\",\"Name\":\"n\"}")]
    [InlineData("{\"Status\":false,\"UserID\":\"u1\"}")]
    [InlineData("not json")]
    [InlineData("{\"Status\":true,\"UserID\":\"../../etc\"}")]
    [InlineData("{\"Status\":true,\"UserID\":\"a/b\"}")]
    [InlineData("{\"Status\":true,\"UserID\":\"\"}")]
    public void A_failed_or_unusable_sign_in_answer_leaves_the_stored_account_unchanged(string answer)
    {
        using var native = new FakeNativePlatform();
        using var host = new GameTestHost();
        host.Boot();
        var login = host.Client.Login;
        // Stores a Google account first, so that the failed Facebook attempt has something it
        // could overwrite.
        login.SignIn(LoginType.Google);
        native.Answer(KovaMethod.SignIn, 1, Google);
        host.Frame(3);

        bool? result = null;
        login.SignIn(LoginType.Facebook, ok => result = ok);
        native.Answer(KovaMethod.SignIn, 1, answer);
        host.Frame(3);

        Assert.False(result);
        Assert.Equal(("1234", LoginType.Google), (login.UserID, login.LoginType));
        Assert.Contains("[ModLogin] Tip: Sign In Failed", host.LogLines);
    }

    [Theory]
    [InlineData("{\"Status\":true}", true)]
    [InlineData("{\"Status\":false}", false)]
    [InlineData("", false)]
    public void Sign_out_clears_the_account_only_on_success_after_the_pre_step(string answer, bool success)
    {
        using var native = new FakeNativePlatform();
        using var host = new GameTestHost();
        host.Boot();
        var login = host.Client.Login;
        login.SignIn(LoginType.Apple);
        native.Answer(KovaMethod.SignIn, 1, Google);
        host.Frame(3);

        bool? result = null;
        string? idSeenByPreStep = null;
        // The second delegate runs only on success and before the account is cleared, so it still
        // sees "1234"; on failure its local stays null.
        login.SignOut(ok => result = ok, () => idSeenByPreStep = login.UserID);
        native.Answer(KovaMethod.SignOut, 0, answer);
        host.Frame(3);

        Assert.Equal(success, result);
        Assert.Equal(success ? "1234" : null, idSeenByPreStep);
        Assert.Equal(!success, login.IsSignIn);
        Assert.Equal(success ? LoginType.None : LoginType.Apple, login.LoginType);
        Assert.Contains(success ? "[ModLogin] Tip: Sign Out Success" : "[ModLogin] Tip: Sign Out Failed", host.LogLines);
    }

    [Fact]
    public void A_stored_id_that_cannot_name_a_folder_reads_as_signed_out()
    {
        using var host = new GameTestHost();
        host.Boot();
        // The bad id goes in through the enciphered preferences, where the module looks for it,
        // and is in place before the new module attaches.
        PlayerPrefsAES.SetString(host.Engine, "UserID", "../x");
        var login = new ModLogin();
        login.Attach(host.Engine);
        Assert.False(login.IsSignIn);
        Assert.Contains("[ModLogin] The stored user id cannot name a folder; treated as signed out", host.LogLines);
    }
}
