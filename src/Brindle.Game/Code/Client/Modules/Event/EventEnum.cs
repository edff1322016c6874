namespace Brindle.Client.Modules;

public enum EventEnum
{
    DailyRefresh = 0,
    BannerAdRefresh = 1,
    SplashAdRefresh = 2,
    ChooseTheme = 3,
    ChooseMaterial = 4,
    RefreshThemeSkin = 5,
    NewThemeRefresh = 6,
    TopThemeContentRefresh = 7,
    NetReached = 8,

    /// <summary>The player chose another language; texts set in code are set again.</summary>
    LanguageChanged = 9,

    // ---- play and the coin economy (20 on), heard by daily tasks and the coin counters ----

    /// <summary>A drop cleared lines. Arguments: the mode (int), the lines (int), the combo after it (int, 0 outside Classic).</summary>
    LinesCleared = 20,

    /// <summary>A Classic drop kept a combo going. Argument: the combo count (int), as the combo badge shows it.</summary>
    ComboReached = 21,

    /// <summary>An adventure level was won. Arguments: the mode (int), the level won (int), its clearance kind (int).</summary>
    AdventureLevelWon = 22,

    /// <summary>A Classic game came to its end. Argument: the score it ended on (int).</summary>
    ClassicGameFinished = 23,

    /// <summary>An owned amount changed. Arguments: the item id (int), the old amount (int), the new amount (int).</summary>
    ItemAmountChanged = 24,
}
