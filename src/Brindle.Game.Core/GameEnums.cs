/*
 * Fixes the numbers behind the mode, status and level choices.
 */
namespace Brindle.Game.Core;

public enum GameMode
{
    Classic = 0,
    Adventure = 1,
    AdventureLevel = 2,
}

public enum PlayerStatusType
{
    Normal = 0,
    Revive = 1,
}

public enum GameLevelType
{
    /// <summary>
    /// A level type left unset is 0 and so reads as Guide.
    /// </summary>
    Guide = 0,
    Normal = 1,
    Random = 2,
}

public enum LevelGrade
{
    None = 0,
    Normal = 1,
    Hard = 2,
    SuperHard = 3,
}

public enum ClearanceConditionType
{
    Grade = 0,
    Star = 1,
}
