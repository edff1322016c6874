using System.Globalization;
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Game;
using Brindle.Game.Util;
using Brindle.Plugin.Json;
using Brindle.Plugin.Util;

namespace Brindle.Game.Client.Modules.Theme;

/// <summary>
/// The player's look: the chosen theme (screen and board backdrop), the chosen block material, and
/// the themes above the free range that the player has unlocked by watching a video. Screens read
/// <see cref="NowThemeId"/> and <see cref="NowMaterialID"/> when they draw and redraw on the
/// <see cref="EventEnum.ChooseTheme"/>, <see cref="EventEnum.ChooseMaterial"/> and
/// <see cref="EventEnum.RefreshThemeSkin"/> events.
/// </summary>
public class ModTheme : IModBase
{
    public const int ThemeCount = 12;
    public const int MaterialCount = 3;

    /// <summary>The flat material whose colours stay apart for every kind of colour vision.</summary>
    public const int ClearMaterialId = 3;

    /// <summary>Themes up to this id are free; every later one is unlocked by a rewarded video.</summary>
    public const int FreeThemeMaxId = 9;

    public const int DefaultThemeId = 1;
    public const string UnlockVideoPlacement = "ThemeUnlock";

    public int NowThemeId { get; private set; } = DefaultThemeId;

    /// <summary>1 until the save is read; then the saved material, else the configured default.</summary>
    public int NowMaterialID { get; private set; } = 1;

    /// <summary>Unlocked video themes in unlock order.</summary>
    public List<int> ThemeUnlocks { get; } = new();

    /// <summary>
    /// Shows a rewarded video for a placement and reports whether it was watched to the end. The
    /// advert module plugs itself in here; until it does, the request is logged and reports false,
    /// so no theme is ever granted without a video.
    /// </summary>
    public Action<string, Action<bool>> ShowRewardedVideo { get; set; } = LogVideoUnavailable;

    public static bool IsKnownTheme(int id) => id >= 1 && id <= ThemeCount;

    public static bool IsKnownMaterial(int id) => id >= 1 && id <= MaterialCount;

    public static bool IsVideoTheme(int id) => id > FreeThemeMaxId;

    /// <summary>
    /// The look of the board around the squares: 1 for the glossy material, 2 for the flat ones. The
    /// clear material is flat, so it wears the soft material's board, backdrop and effects.
    /// </summary>
    public static int SkinOf(int materialId) => materialId == 1 ? 1 : 2;

    public static string BackdropPath(int themeId) =>
        "Theme/BG/bg_theme_" + themeId.ToString(CultureInfo.InvariantCulture);

    public static string ThemeThumbPath(int themeId) =>
        "Image/theme_thumb_" + themeId.ToString(CultureInfo.InvariantCulture);

    public static string MaterialThumbPath(int materialId) =>
        "Image/material_thumb_" + materialId.ToString(CultureInfo.InvariantCulture);

    /// <summary>The backdrop of the chosen theme.</summary>
    public string NowBackdropPath => BackdropPath(NowThemeId);

    public bool IsThemeUnlocked(int id) => !IsVideoTheme(id) || ThemeUnlocks.Contains(id);

    public bool CanChooseTheme(int id) => IsKnownTheme(id) && IsThemeUnlocked(id);

    // ---- stages ---------------------------------------------------------------------------

    public override void PreLoad(Action? onDone = null)
    {
        // The theme and material entries are named by window templates, which load after this.
        Brindle.Game.UI.Windows.ThemeComponents.Register();
        base.PreLoad(onDone);
    }

    public override void InitInfo(JObject info, Action? onDone = null)
    {
        if (info[ToName()] is { IsValid: true } member && member is not JObject)
            Client.LogError("[ModTheme] The saved member is not an object: " + member + "; using the default look");
        var saved = GetModInfo(info);

        ThemeUnlocks.Clear();
        ThemeUnlocks.AddRange(Utility.StringToList(saved["ThemeUnlocks"].OptString()));

        var themeId = ReadId(saved, "NowThemeId", NowThemeId);
        if (!CanChooseTheme(themeId))
        {
            Client.LogError($"[ModTheme] Saved theme {themeId} is unknown or still locked; using theme {DefaultThemeId}");
            themeId = DefaultThemeId;
        }
        NowThemeId = themeId;

        var defaultMaterial = Client.Inst?.Config?.default_material_id ?? 1;
        if (!IsKnownMaterial(defaultMaterial))
        {
            Client.LogError($"[ModTheme] The configured default material {defaultMaterial} does not exist; using material 1");
            defaultMaterial = 1;
        }
        var materialId = ReadId(saved, "NowMaterialID", defaultMaterial);
        if (!IsKnownMaterial(materialId))
        {
            Client.LogError($"[ModTheme] Saved material {materialId} does not exist; using material {defaultMaterial}");
            materialId = defaultMaterial;
        }
        NowMaterialID = materialId;

        // The board draws its squares in whatever this returns, so it follows every later choice too.
        Block.FollowMaterial(Engine, () => NowMaterialID);
        base.InitInfo(info, onDone);
    }

    public override void ResetInfo()
    {
        NowThemeId = DefaultThemeId;
        NowMaterialID = 1;
        ThemeUnlocks.Clear();
        base.ResetInfo();
    }

    public override JObject ToJson() => new()
    {
        ["NowThemeId"] = NowThemeId,
        ["NowMaterialID"] = NowMaterialID,
        ["ThemeUnlocks"] = Utility.ListToString(ThemeUnlocks),
    };

    // ---- choices --------------------------------------------------------------------------

    /// <summary>Makes the theme the chosen one; false (and nothing sent) for an unknown or locked theme.</summary>
    public bool ChooseTheme(int id)
    {
        if (!CanChooseTheme(id))
        {
            Client.LogError($"[ModTheme] ChooseTheme: theme {id} is unknown or locked");
            return false;
        }
        NowThemeId = id;
        // Saved before telling anyone, so a listener that fails cannot lose the choice.
        SaveInfo();
        Client.Inst?.Event?.SendEvent(EventEnum.ChooseTheme);
        return true;
    }

    /// <summary>Makes the material the chosen one; false (and nothing sent) for an unknown material.</summary>
    public bool ChooseMaterial(int id)
    {
        if (!IsKnownMaterial(id))
        {
            Client.LogError($"[ModTheme] ChooseMaterial: material {id} does not exist");
            return false;
        }
        NowMaterialID = id;
        SaveInfo();
        Client.Inst?.Event?.SendEvent(EventEnum.ChooseMaterial);
        Client.Inst?.Event?.SendEvent(EventEnum.RefreshThemeSkin);
        return true;
    }

    /// <summary>Appends the theme to the unlocked ones; the caller checks that it is not there yet.</summary>
    public void AddThemeUnlocks(int id)
    {
        ThemeUnlocks.Add(id);
        SaveInfo();
    }

    /// <summary>
    /// Plays the unlock video for a locked video theme; when it was watched to the end the theme is
    /// unlocked and chosen. Returns false, and shows nothing, when there is nothing to unlock.
    /// <paramref name="onDone"/> gets whether the theme was granted.
    /// </summary>
    public bool UnlockByVideo(int id, Action<bool>? onDone = null)
    {
        if (!IsKnownTheme(id) || IsThemeUnlocked(id)) return false;
        ShowRewardedVideo(UnlockVideoPlacement, finished =>
        {
            if (finished)
            {
                // Two taps may have started two videos; the second completion must not add it again.
                if (!ThemeUnlocks.Contains(id)) AddThemeUnlocks(id);
                ChooseTheme(id);
            }
            onDone?.Invoke(finished);
        });
        return true;
    }

    // ---- helpers --------------------------------------------------------------------------

    private static int ReadId(JObject saved, string key, int missing)
    {
        var token = saved[key];
        if (!token.IsValid) return missing;
        if (token.GetInt() is { } id) return id;
        // Lenient like every other read of the save: a number written as text still counts.
        if (token.IsString && int.TryParse(token.OptString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out id)) return id;
        Client.LogError($"[ModTheme] Saved \"{key}\" is not a whole number: {token}; using {missing}");
        return missing;
    }

    private static void LogVideoUnavailable(string placement, Action<bool> onFinish)
    {
        Client.Log($"[ModTheme] No rewarded video can be shown for \"{placement}\" yet");
        onFinish(false);
    }
}
