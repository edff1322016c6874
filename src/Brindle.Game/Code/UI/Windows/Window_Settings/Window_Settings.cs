using System.Globalization;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Plugin.Util;

namespace Brindle.GameUI;

using GameClient = Brindle.Client.Client;

public sealed class Props_Window_Settings : APropsBase
{
    [Bind("Content/Top/Togs/TogMusic")] public Item_Toggle togMusic = new();
    [Bind("Content/Top/Togs/TogSound")] public Item_Toggle togSound = new();
    [Bind("Content/Top/Togs/TogVibrate")] public Item_Toggle togVibrate = new();
    [Bind("Content/Top/Togs/TogVibrate")] public bool actVibration = true;
    [Bind("Content/BtnContact")] public bool actBtnContact = true;
    [Bind("Content/Bottom/Legal")] public bool actLegal = true;
    [Bind("Content/Bottom/Version")] public string txtVersion = "";
}

/// <summary>Music, sound and vibration switches, the contact and legal links, and the version.</summary>
[Window(WindowEnum.Setting, "Windows/Window_Settings")]
public sealed class Window_Settings : AWindow<Props_Window_Settings>
{
    [Bind("Content")] private Node trmContent = null!;

    /// <summary>
    /// Opens a web page in the system browser. The platform layer has no browser service yet, so
    /// the request is logged; the host plugs the real one in here.
    /// </summary>
    public static Action<string> OpenURL { get; set; } = url => GameClient.Log("[Window_Settings] Open " + url);

    /// <summary>Writes to the game's makers; the player module answers it once it offers contact.</summary>
    public static Action Contact { get; set; } = () => GameClient.Log("[Window_Settings] Contact is not available on this platform");

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        Component_AlphaBG.Show(Transform, Component_AlphaBG.DialogAlpha);
        var config = GameClient.Inst?.Config;
        Props.actLegal = true;
        Props.actBtnContact = config?.EmailEnable ?? true;
        Props.txtVersion = string.Format(CultureInfo.InvariantCulture, "v{0}({1})", config?.Version ?? "", config?.VersionCode ?? 0);
        RefreshToggles();
        trmContent.DoWindowOpen(null);
    }

    private void RefreshToggles()
    {
        Props.actVibration = GameClient.Inst?.Config?.VibrationEnable ?? true;
        SoundSwitches.Set(Props.togMusic, Props.togSound, Props.togVibrate, CommitProps);
        CommitProps();
    }

    [Button("Content/BtnContact")]
    private void BtnContact() => Contact();

    [Button("Content/Bottom/Legal/BtnPrivacy")]
    private void BtnPrivacy() => OpenPage(GameClient.Inst?.Config?.PrivacyURL, "privacy");

    [Button("Content/Bottom/Legal/BtnTerms")]
    private void BtnTerms() => OpenPage(GameClient.Inst?.Config?.TermsURL, "terms");

    [Button("Content/Top/Btn_Close")]
    private void Btn_Close() => trmContent.DoWindowClose(() =>
    {
        Component_AlphaBG.Hide();
        base.Close();
    });

    /// <summary>
    /// The addresses come from the remote configuration, so only web pages are handed on: anything
    /// else (a file, a script, a program's own scheme) would let a configuration run something.
    /// </summary>
    private static void OpenPage(string? url, string what)
    {
        if (IsWebPage(url)) OpenURL(url!);
        else GameClient.LogError($"[Window_Settings] The {what} address \"{url}\" is not a web page; not opened");
    }

    public static bool IsWebPage(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);
}
