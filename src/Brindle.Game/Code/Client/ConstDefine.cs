using Brindle.Engine;

namespace Brindle.Game.Client;

/// <summary>Names and colours that several parts of the game must agree on.</summary>
public static class ConstDefine
{
    public const string ConfigUpdateEvent = "Config.Update";

    public const string AdStartEvent = "Ad.Start";
    public const string AdEndEvent = "Ad.End";
    public const string AdBannerEvent = "Ad.Banner";
    public const string AdSplashEvent = "Ad.Splash";

    public const string LeaderboardID = "score";

    /// <summary>Flash over a placed cell, by cell value; every star id uses key 101.</summary>
    public static readonly IReadOnlyDictionary<int, Color> HighlightColorDic = new Dictionary<int, Color>
    {
        [1] = new(0.98f, 0.71f, 0.71f),
        [2] = new(0.8f, 0.988f, 0.84f),
        [3] = new(0.486f, 0.517f, 0.94f),
        [4] = new(0.75f, 0.988f, 1.0f),
        [5] = new(0.976f, 1.0f, 0.678f),
        [6] = new(0.92f, 0.75f, 1.0f),
        [7] = new(1.0f, 0.85f, 0.7f),
        [101] = new(0.89f, 0.82f, 0.68f),
    };

    /// <summary>Line glow and celebration colours by piece colour 1–7.</summary>
    public static readonly IReadOnlyDictionary<int, Color> BKHightColorDic = new Dictionary<int, Color>
    {
        [1] = new(1.0f, 0.224f, 0.239f),
        [2] = new(0.44f, 0.96f, 0.47f),
        [3] = new(0.0f, 0.7f, 1.0f),
        [4] = new(0.18f, 0.827f, 0.902f),
        [5] = new(0.988f, 0.769f, 0.188f),
        [6] = new(0.765f, 0.412f, 1.0f),
        [7] = new(1.0f, 0.627f, 0.0f),
    };

    /// <summary>Icon tint of the menu and game buttons by theme id; −1 is theme 1 in the flat material.</summary>
    public static readonly IReadOnlyDictionary<int, Color> ButtonIconColorDic = new Dictionary<int, Color>
    {
        [-1] = new(0.72f, 1f, 0.34f, 1f),
        [1] = new(0.82f, 0.69f, 1f, 1f),
        [2] = new(0.51f, 0.74f, 0.69f, 1f),
        [3] = new(0.84f, 0.55f, 0.64f, 1f),
        [4] = new(0.67f, 0.84f, 0.73f, 1f),
        [5] = new(0.84f, 0.55f, 0.64f, 1f),
        [6] = new(0.82f, 0.47f, 0.47f, 1f),
        [7] = new(0.95f, 0.69f, 1f, 1f),
        [8] = new(1f, 0.73f, 0.78f, 1f),
        [9] = new(0.45f, 0.75f, 0.81f, 1f),
        [10] = new(0.14f, 0.64f, 0.51f, 1f),
        [11] = new(0.36f, 0.81f, 0.9f, 1f),
        [12] = new(0.96f, 1f, 0.46f, 1f),
    };

    /// <summary>Tint of the praise pop-up by piece colour 1–7.</summary>
    public static readonly IReadOnlyDictionary<int, Color> ShapeBlockColorDic = new Dictionary<int, Color>
    {
        [1] = new(1f, 0.322f, 0.239f, 1f),
        [2] = new(0.357f, 0.867f, 0.278f, 1f),
        [3] = new(0.176f, 0.757f, 1f, 1f),
        [4] = new(0.321f, 0.992f, 1f, 1f),
        [5] = new(1f, 0.898f, 0.031f, 1f),
        [6] = new(0.835f, 0.404f, 1f, 1f),
        [7] = new(1f, 0.553f, 0.118f, 1f),
    };
}
