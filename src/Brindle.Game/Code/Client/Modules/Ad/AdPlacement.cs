namespace Brindle.Game.Client.Modules.Ad;

/// <summary>Where in the game an advert request comes from; the native side and analytics hear these names.</summary>
public static class AdPlacement
{
    public const string BannerMain = "Main";
    public const string BannerRecover = "Recover";

    public const string InterStartGame = "StartGame";
    public const string InterRestartGame = "RestartGame";
    public const string InterQuitGame = "QuitGame";
    public const string InterFirst = "FirstInter";
    public const string InterAppResume = "AppResume";

    public const string VideoRevive = "Revive";
    public const string VideoDoubleScore = "DoubleScore";
    public const string VideoThemeUnlock = "ThemeUnlock";
    public const string VideoShopFree = "ShopFree";
}
