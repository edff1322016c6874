namespace Brindle.Game.UI;

/// <summary>
/// The ids of the windows the rest of the game names by number. Not contiguous: there is no 2007.
/// A new window needs no line here: without a [Window] id it is known by its class (opened with
/// ShowWindow&lt;T&gt;, or named by class in a menu button's "opens") and numbered when it registers.
/// </summary>
public enum WindowEnum
{
    Start = 1000,
    Main = 1001,
    Game = 2001,
    Setting = 2002,
    ResultGameOver = 2003,
    ResultBestScore = 2004,
    GameRevive = 2005,
    AdventureTarget = 2006,
    AdventureGoodJob = 2008,
    AdventureSucc = 2009,
    AdventureFail = 2010,
    AdventureMap = 2011,
    Theme = 2012,
    GamePause = 2013,
    Praise = 2014,
    Feedback = 2015,
    GameRule = 2016,
    Congratulation = 2017,
    StartEffect = 2018,
    NetTip = 2021,
    Achievement = 2022,
    Statistics = 2023,
    Rank = 2024,
    Shop = 2025,
    Daily = 2030,
    Replay = 2031,
}

public enum ScreenViewEnum
{
    Main = 0,
    Game = 1,
}
