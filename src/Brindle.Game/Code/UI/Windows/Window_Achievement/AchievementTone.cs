namespace Brindle.Game.UI.Windows;

/// <summary>How warmly a banner could praise the player; the banner itself does not use it yet.</summary>
public enum AchievementTone
{
    Good = 0,
    Excellent = 1,
    Unbelievable = 2,
}
