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
}
