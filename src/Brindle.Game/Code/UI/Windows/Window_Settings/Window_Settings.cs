using System.Globalization;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Platform;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.Client;
using Brindle.Game.Client.Modules.Config;
using Brindle.Game.Game.Play;
using Brindle.Game.UI.Components;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.UI.Windows;

using GameClient = Brindle.Game.Client.Client;

public sealed class Props_Window_Settings : APropsBase
{
    [Bind("Content/Top/Togs/TogMusic")] public Item_Toggle togMusic = new();
    [Bind("Content/Top/Togs/TogSound")] public Item_Toggle togSound = new();
    [Bind("Content/Top/Togs/TogVibrate")] public Item_Toggle togVibrate = new();
    [Bind("Content/Top/Togs/TogVibrate")] public bool actVibration = true;
    [Bind("Content/Top/Togs/TogSymbols")] public Item_Toggle togSymbols = new();
    [Bind("Content/Top/Togs/TogLargeText")] public Item_Toggle togLargeText = new();
    [Bind("Content/BtnContact")] public bool actBtnContact = true;
    [Bind("Content/Bottom/Legal")] public bool actLegal = true;
    [Bind("Content/Bottom/Version")] public string txtVersion = "";
}

/// <summary>
/// Music, sound and vibration switches (vibration only where the device has it), symbols on the
/// block colours and large text, the language of
/// the game (six languages or the system's), how a held piece follows the pointer, the contact and
/// legal links, and the version.
/// </summary>
[Window(WindowEnum.Setting, "Windows/Window_Settings")]
public sealed class Window_Settings : AWindow<Props_Window_Settings>
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_Settings>();

    [Bind("Content")] private Node trmContent = null!;

    /// <summary>The run's opener of outside pages (the player module's), or one that only logs.</summary>
    private IExternalLinks Links => EngineOrNull?.Find<IExternalLinks>() ?? LoggedLinks.Instance;

    private sealed class LoggedLinks : IExternalLinks
    {
        public static readonly LoggedLinks Instance = new();

        public void OpenURL(string url) => GameClient.Log("[Window_Settings] Open " + url);

        public void Contact() => GameClient.Log("[Window_Settings] Contact is not available on this platform");
    }

    /// <summary>The language choices by their node under Content/Language/Options, in the order shown.</summary>
    public static IReadOnlyList<(string Node, int Language)> LanguageOptions { get; } =
    [
        ("System", ModConfig.NoFixedLanguage),
        ("English", (int)SystemLanguage.English),
        ("ChineseSimplified", (int)SystemLanguage.ChineseSimplified),
        ("ChineseTraditional", (int)SystemLanguage.ChineseTraditional),
        ("Portuguese", (int)SystemLanguage.Portuguese),
        ("Thai", (int)SystemLanguage.Thai),
        ("Indonesian", (int)SystemLanguage.Indonesian),
    ];

    /// <summary>The drag styles by their node under Content/Language/DragStyle/Options.</summary>
    public static IReadOnlyList<(string Node, DragStyle Style)> DragStyleOptions { get; } =
    [
        ("FollowPointer", DragStyle.FollowPointer),
        ("Touch", DragStyle.Touch),
    ];

    private const string DragStylePath = "Content/Language/DragStyle/Options/";

    public override void Init()
    {
        base.Init();
        foreach (var (node, style) in DragStyleOptions)
        {
            if (Find<Button>(DragStylePath + node) is { } button) button.OnClick += () => ChooseDragStyle(style);
            else GameClient.LogError("[Window_Settings] No drag style choice at " + DragStylePath + node);
        }
        foreach (var (node, language) in LanguageOptions)
        {
            if (Find<Button>("Content/Language/Options/" + node) is { } button)
                button.OnClick += () => ChooseLanguage(language);
            else GameClient.LogError("[Window_Settings] No language choice at Content/Language/Options/" + node);
        }
    }

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        Component_AlphaBG.Show(Transform, Component_AlphaBG.DialogAlpha);
        var config = GameClient.Inst?.Config;
        Props.actLegal = true;
        Props.actBtnContact = config?.EmailEnable ?? true;
        Props.txtVersion = string.Format(CultureInfo.InvariantCulture, "v{0}({1})", config?.Version ?? "", config?.VersionCode ?? 0);
        RefreshToggles();
        RefreshLanguage();
        RefreshDragStyle();
        trmContent.DoWindowOpen(null);
    }

    // The next piece picked up follows the pointer in the chosen way; the choice is kept at once.
    private void ChooseDragStyle(DragStyle style)
    {
        if (GameClient.Inst?.Config is { } config) config.DragStyle = style;
        RefreshDragStyle();
    }

    private void RefreshDragStyle()
    {
        var chosen = GameClient.Inst?.Config?.DragStyle ?? ModConfig.DefaultDragStyle;
        foreach (var (node, style) in DragStyleOptions)
            Find(DragStylePath + node + "/Check")?.SetActive(style == chosen);
    }

    /// <summary>The language chosen in the settings: <see cref="ModConfig.NoFixedLanguage"/> follows the system.</summary>
    public static int ChosenLanguage => GameClient.Inst?.Config?.FixedLanguage ?? ModConfig.NoFixedLanguage;

    private void ChooseLanguage(int language)
    {
        GameClient.Inst?.Localization?.ChangeLanguage(language);
        RefreshLanguage();
    }

    // A mark on the chosen language; a fixed language the settings do not offer marks none.
    private void RefreshLanguage()
    {
        var chosen = ChosenLanguage;
        foreach (var (node, language) in LanguageOptions)
            Find("Content/Language/Options/" + node + "/Check")?.SetActive(language == chosen);
    }

    /// <summary>The height of a switch's row: the rows below a hidden switch, and the language choice, move up by it.</summary>
    public const float SwitchRowHeight = 120f;

    private const string TogsPath = "Content/Top/Togs";

    private void RefreshToggles()
    {
        Props.actVibration = SoundSwitches.CanVibrate;
        SoundSwitches.Set(EngineOrNull, Props.togMusic, Props.togSound, Props.togVibrate, CommitProps);
        Props.togSymbols.Set(GameClient.Inst?.Config?.ColourSymbols ?? false, CommitProps, SeeingSwitches.SetColourSymbols);
        Props.togLargeText.Set(GameClient.Inst?.Config?.LargeText ?? false, CommitProps, SeeingSwitches.SetLargeText);
        CommitProps();
        LayOutSwitches();
    }

    // The switches stand one under the other with no gap where one is hidden, and the language
    // choice follows the last of them.
    private void LayOutSwitches()
    {
        if (Find(TogsPath) is not { } togs) return;
        var top = togs.ChildCount > 0 ? togs.GetChild(0).AnchoredPosition.Y : 0f;
        var hidden = 0;
        var shown = 0;
        foreach (var row in togs.Children)
        {
            if (!row.ActiveSelf)
            {
                hidden++;
                continue;
            }
            row.AnchoredPosition = new(row.AnchoredPosition.X, top - (shown++ * SwitchRowHeight));
        }
        if (Find("Content/Language") is { } language) language.AnchoredPosition = new(0f, hidden * SwitchRowHeight);
    }

    [Button("Content/BtnContact")]
    private void BtnContact() => Links.Contact();

    [Button("Content/Bottom/Legal/BtnPrivacy")]
    private void BtnPrivacy() => OpenPage(GameClient.Inst?.Config?.PrivacyURL, "privacy");

    [Button("Content/Bottom/Legal/BtnTerms")]
    private void BtnTerms() => OpenPage(GameClient.Inst?.Config?.TermsURL, "terms");

    [Button("Content/Top/Btn_Close")]
    private void Btn_Close() => trmContent.DoWindowClose(() =>
    {
        Component_AlphaBG.Hide(EngineOrNull);
        base.Close();
    });

    /// <summary>
    /// The addresses come from the remote configuration, so only web pages are handed on: anything
    /// else (a file, a script, a program's own scheme) would let a configuration run something.
    /// </summary>
    private void OpenPage(string? url, string what)
    {
        if (IsWebPage(url)) Links.OpenURL(url!);
        else GameClient.LogError($"[Window_Settings] The {what} address \"{url}\" is not a web page; not opened");
    }

    public static bool IsWebPage(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);
}
