using Brindle.Game.Client.Modules.Archive;
using Brindle.Game.Util;
using Brindle.Plugin.Json;
using Brindle.Plugin.Util;

namespace Brindle.Game.Client.Modules.Login;

/// <summary>
/// Which platform account the player signed in with. The account id names the player's folder and
/// cloud copy of the save archive, so it is kept in the enciphered preferences rather than in the
/// save document, and an id that could not name a folder is refused. Signing in and out is the native
/// side's work (<see cref="ModKova.SignIn"/>, <see cref="ModKova.SignOut"/>).
/// </summary>
public class ModLogin : IModBase, IArchiveAccount
{
    public const string USER_PREFIX = "";

    private const string KeyLoginType = "LoginType";
    private const string KeyUserID = "UserID";
    private const string KeyEmail = "Email";
    private const string KeyNickName = "NickName";

    private LoginType? loginType;
    private string? userID;
    private string? email;
    private string? nickName;

    public LoginType LoginType
    {
        get => loginType ??= ReadLoginType();
        set
        {
            loginType = value;
            PlayerPrefsAES.SetInt(Engine, KeyLoginType, (int)value);
        }
    }

    /// <summary>Spaces are dropped on the way in; an id read back that could not name a folder counts as none.</summary>
    public string UserID
    {
        get => userID ??= ReadUserID();
        set
        {
            userID = WithoutSpaces(value);
            PlayerPrefsAES.SetString(Engine, KeyUserID, userID);
        }
    }

    public string Email
    {
        get => email ??= PlayerPrefsAES.GetString(Engine, KeyEmail, "");
        set
        {
            email = WithoutSpaces(value);
            PlayerPrefsAES.SetString(Engine, KeyEmail, email);
        }
    }

    public string NickName
    {
        get => nickName ??= PlayerPrefsAES.GetString(Engine, KeyNickName, "");
        set
        {
            nickName = value ?? "";
            PlayerPrefsAES.SetString(Engine, KeyNickName, nickName);
        }
    }

    public bool IsSignIn => !string.IsNullOrEmpty(UserID);

    /// <summary>The blocking tip shown while the native side signs the player in or out.</summary>
    public IWaitTip WaitTip
    {
        get => waitTip ??= new Brindle.Game.UI.Components.WaitTipView(Engine);
        set => waitTip = value;
    }

    private IWaitTip? waitTip;

    /// <summary><paramref name="onDone"/> hears true when the native side signed the player in.</summary>
    public virtual void SignIn(LoginType type, Action<bool>? onDone = null)
    {
        BlockInterAd();
        WaitTip.Show(Utility.Kit_Local("Loading") + "...");
        Client.Inst!.Kova.SignIn(type, answer =>
        {
            WaitTip.Hide(0f, null);
            var success = answer != null && answer["Status"].OptBool(false);
            var id = WithoutSpaces(answer?["UserID"].OptString() ?? "");
            if (success && !IsUsableUserID(id))
            {
                Client.LogError("[ModLogin] The sign-in answer carries an unusable user id \"" + id + "\"; not signed in");
                success = false;
            }
            if (success)
            {
                ShowTip(Utility.Kit_Local("Sign In Success"));
                LoginType = type;
                UserID = id;
                Email = answer!["Email"].OptString();
                NickName = answer["Name"].OptString();
            }
            else
            {
                ShowTip(Utility.Kit_Local("Sign In Failed"));
            }
            onDone?.Invoke(success);
        });
    }

    /// <summary><paramref name="onPreDone"/> runs on success while the account is still stored.</summary>
    public virtual void SignOut(Action<bool>? onDone = null, Action? onPreDone = null)
    {
        WaitTip.Show(Utility.Kit_Local("Loading") + "...");
        Client.Inst!.Kova.SignOut(answer =>
        {
            WaitTip.Hide(0f, null);
            var success = answer != null && answer["Status"].OptBool(false);
            if (success)
            {
                ShowTip(Utility.Kit_Local("Sign Out Success"));
                onPreDone?.Invoke();
                LoginType = LoginType.None;
                UserID = "";
                Email = "";
                NickName = "";
            }
            else
            {
                ShowTip(Utility.Kit_Local("Sign Out Failed"));
            }
            onDone?.Invoke(success);
        });
    }

    /// <summary>
    /// True for an id that can name the player's own folder of the data folder and their cloud file:
    /// a plain name (<see cref="IsPlainName"/>) that is none of the data folder's own names ("cloud"
    /// holds the cloud store, "prefs.json" the preferences). Platform account ids fit it.
    /// </summary>
    public static bool IsUsableUserID(string id) => IsPlainName(id) && !Brindle.Engine.Platform.StoreNames.IsReserved(id);

    /// <summary>Letters, digits, '.', '_' and '-', at most 128, not starting with a dot: one part of a file name.</summary>
    public static bool IsPlainName(string id)
    {
        if (string.IsNullOrEmpty(id) || id.Length > 128 || id[0] == '.') return false;
        foreach (var c in id)
        {
            if (!(char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-')) return false;
        }
        return true;
    }

    // The common tip and the ads hold belong to the window layer and the ads module; until they
    // offer these, the flow leaves a log line where the player would see a tip.

    protected virtual void BlockInterAd() => Client.Log("[ModLogin] Hold the next interstitial");

    protected virtual void ShowTip(string text) => Client.Log("[ModLogin] Tip: " + text);

    private static string WithoutSpaces(string? value) => (value ?? "").Replace(" ", "");

    private LoginType ReadLoginType()
    {
        var stored = PlayerPrefsAES.GetInt(Engine, KeyLoginType, (int)LoginType.None);
        return Enum.IsDefined((LoginType)stored) ? (LoginType)stored : LoginType.None;
    }

    private string ReadUserID()
    {
        var stored = PlayerPrefsAES.GetString(Engine, KeyUserID, "");
        if (stored.Length == 0 || IsUsableUserID(stored)) return stored;
        Client.LogError("[ModLogin] The stored user id cannot name a folder; treated as signed out");
        return "";
    }
}
