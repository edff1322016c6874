using Brindle.Client;

namespace Brindle.GameUI;

/// <summary>
/// The figures of the running game that the game window shows and the one it sets (the fire-time
/// score multiple). The mode records own these numbers; they point <see cref="Current"/> at
/// themselves, and until they do the window shows a fresh game's zeros.
/// </summary>
public class GameHudInfo
{
    public static GameHudInfo Current { get; set; } = new();

    // Classic
    public virtual int LastScore { get; set; }
    public virtual int BestScore { get; set; }
    public virtual int TargetEffectScore { get; set; } = 1000;
    public virtual int FireStateTime { get; set; } = 10;
    public virtual int ScoreMultiple { get; set; } = 1;

    // Adventure and adventure levels (the record of whichever mode is playing)
    public virtual ClearanceConditionType ClearanceType { get; set; } = ClearanceConditionType.Grade;
    public virtual int TargetTypeParGrade { get; set; }
    public virtual int CurrentScoreGrade { get; set; }
}
