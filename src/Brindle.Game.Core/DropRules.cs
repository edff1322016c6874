namespace Brindle.Game.Core;

/// <summary>How a drop is scored: by the mode being played and, in the Adventure modes, by how the level is cleared.</summary>
public enum DropScoring
{
    /// <summary>Squares, lines times combo and line multiplier, the board-clear bonus; the combo is counted.</summary>
    Classic,

    /// <summary>An Adventure level cleared by score: squares and lines times the line multiplier, no combo.</summary>
    AdventureGrade,

    /// <summary>An Adventure level cleared by stars: no points at all.</summary>
    AdventureStar,
}
