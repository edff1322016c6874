namespace Brindle.Game.Core;

/// <summary>
/// Everything one drop does, decided the moment the piece lands: which cells it fills, which rows and
/// columns it completes, the stars on them, its points and the counters after it. The board state
/// already holds the result; the presentation only shows it.
/// </summary>
public readonly record struct DropOutcome
{
    /// <summary>The cells the piece filled.</summary>
    public ulong Placed { get; init; }

    /// <summary>The completed rows and columns, as bits 0–7.</summary>
    public int Rows { get; init; }
    public int Columns { get; init; }

    /// <summary>The cells emptied by the clear (a crossing cell once).</summary>
    public ulong Cleared { get; init; }

    /// <summary>Cleared cells that held a star (each collected once).</summary>
    public ulong StarCells { get; init; }

    /// <summary>Lines completed: rows plus columns (a crossing row and column are two).</summary>
    public int LineCount { get; init; }

    public int SquareCount { get; init; }

    /// <summary>Points for the squares placed, added before any line points.</summary>
    public int SquarePoints { get; init; }

    /// <summary>Points for the lines, after the combo, the line multiplier or the board-clear bonus.</summary>
    public int LinePoints { get; init; }

    /// <summary>The line points before the multiplier or bonus (what the combo presentation counts up).</summary>
    public int BaseLinePoints { get; init; }

    /// <summary>The board is empty after the drop.</summary>
    public bool BoardCleared { get; init; }

    /// <summary>The Classic board-clear bonus replaced the line multiplier.</summary>
    public bool Bonus { get; init; }

    public DropCounters CountersBefore { get; init; }
    public DropCounters CountersAfter { get; init; }

    public bool ClearedLines => LineCount > 0;

    public int TotalPoints => SquarePoints + LinePoints;

    /// <summary>The praise label: index 0 for the bonus, L − 1 for two or more lines, −1 for none.</summary>
    public int PraiseIndex => Bonus ? 0 : LineCount > 1 ? LineCount - 1 : -1;
}
