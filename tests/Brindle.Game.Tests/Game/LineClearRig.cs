using System.Numerics;
using Brindle.Game.Core;
using Brindle.Game.Game;

namespace Brindle.Game.Tests.Game;

/// <summary>
/// The board with a recording mode behind it, and drops written as pictures: "#" marks the squares
/// of the piece just placed (colour 3), digits are squares already there, "*" a star 101.
/// </summary>
public sealed class LineClearRig : IDisposable
{
    public const int DroppedColor = 3;
    public const int PictureStarId = 101;

    public LineClearRig(GameMode mode = GameMode.Classic)
    {
        Play(mode);
    }

    /// <summary>The board plays <paramref name="mode"/> on <see cref="Rules"/>, as a game start would set it up.</summary>
    public void Play(GameMode mode) => Board.Attach(new BoardModeSetup { Mode = mode, Rules = Rules });

    public BoardHost Host { get; } = new();
    public GameManager Board => Host.Board;
    public ModeRulesSpy Rules { get; } = new();
    public Vector3 DropPosition { get; } = new(1f, -2f, 0f);

    /// <summary>Loads the picture as the board right after a drop and runs that drop's board check.</summary>
    public void Drop(string picture, float runSeconds = 0.2f)
    {
        var placed = Load(picture);
        Board.StartRoutine(Board.LineClear.CheckBoardStatus(DropPosition, placed, DroppedColor));
        Host.Host.RunSeconds(runSeconds);
    }

    /// <summary>Fills the board from the picture; returns the cells marked "#", which are filled too.</summary>
    public List<Block> Load(string picture)
    {
        foreach (var cell in Board.BlockGrid) cell.ClearBlock();
        var rows = picture.Split('\n').Select(l => l.Trim()).Where(l => l.Length > 0).ToArray();
        var placed = new List<Block>();
        for (var r = 0; r < rows.Length; r++)
        {
            for (var c = 0; c < rows[r].Length; c++)
            {
                var cell = Host.Cell(r, c);
                switch (rows[r][c])
                {
                    case '.':
                        break;
                    case '#':
                        cell.ConvertToFilledBlock(DroppedColor);
                        placed.Add(cell);
                        break;
                    case '*':
                        cell.ConvertToFilledBlock(PictureStarId);
                        break;
                    default:
                        cell.ConvertToFilledBlock(rows[r][c] - '0');
                        break;
                }
            }
        }
        return placed;
    }

    public string Render() => BoardText.Render(Board);

    public void Dispose() => Host.Dispose();
}

/// <summary>A mode record that keeps its values where a test can set them and writes down every hand-over in order.</summary>
public sealed class ModeRulesSpy : IGameModeRules
{
    public List<string> Calls { get; } = new();

    public int OperationCount { get; set; }
    public int ReviveCount { get; set; }
    public int ComboCount { get; set; } = 1;
    public int ClearCount { get; set; }
    public GameLevelType LevelType { get; set; } = GameLevelType.Normal;
    public int CurrentLevelIndex { get; set; } = 5;
    public bool IsOpenClearScreenEffect { get; set; }
    public bool FreeHintUsed { get; set; }
    public int BestScore { get; set; }
    public int LastScore { get; set; }
    public ClearanceConditionType ClearanceType { get; set; }
    public IDictionary<int, int> TargetTypeParStar { get; set; } = new Dictionary<int, int>();
    public IReadOnlyList<int> TotalStar { get; set; } = [];
    public int TargetTypeParGrade { get; set; }
    public int CurrentScoreGrade { get; set; }
    public bool IsFinishTarget { get; set; }
    public bool PowerUpsAllowed { get; set; } = true;

    public ModeUndoState CaptureUndo() => new(ComboCount, OperationCount, ClearCount, LastScore, BestScore, 0, 0, IsOpenClearScreenEffect);

    public void RestoreUndo(ModeUndoState state)
    {
        (ComboCount, OperationCount, ClearCount, LastScore, BestScore) = (state.ComboCount, state.OperationCount, state.ClearCount, state.LastScore, state.BestScore);
        Calls.Add($"restore {state.LastScore}");
    }

    /// <summary>What a granted revive does besides being written down; the game flow module gives new pieces.</summary>
    public Action? OnRevive { get; set; }

    public void AddClassicScore(int scoreToAdd, bool doAnimate, Vector3 position)
    {
        LastScore += scoreToAdd;
        Calls.Add(doAnimate ? $"classic {scoreToAdd} at {position}" : $"classic {scoreToAdd}");
    }

    public void AddAdventureScore(int scoreToAdd, bool doAnimate)
    {
        CurrentScoreGrade += scoreToAdd;
        Calls.Add(doAnimate ? $"adventure {scoreToAdd} animated" : $"adventure {scoreToAdd}");
    }

    public void GuideClassic() => Calls.Add("guide");
    public void OnGameWin() => Calls.Add("win");
    public void OnGameFail() => Calls.Add("fail");

    public void ReviveGame()
    {
        ReviveCount++;
        Calls.Add("revive");
        OnRevive?.Invoke();
    }
}
