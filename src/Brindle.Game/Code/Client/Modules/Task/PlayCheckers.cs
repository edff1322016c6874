namespace Brindle.Client.Modules;

// The checkers the task table names, one per kind of play the game reports on the event bus.
// Each turns its event into progress and then lets the base save the figures.

/// <summary>Lines cleared, in any mode; a parameter of "Classic" or "Adventure" counts only that mode.</summary>
public sealed class LinesChecker : TaskChecker
{
    public const string Name = "Lines";

    public override IReadOnlyList<EventEnum> EventEnums => [EventEnum.LinesCleared];

    public override void OnEvent(EventEnum eventType, object[] args)
    {
        var mode = PlayEventArgs.Int(args, 0);
        if (!PlayEventArgs.ModeMatches(Param, mode)) return;
        if (PlayEventArgs.Add(this, PlayEventArgs.Int(args, 1))) base.OnEvent(eventType, args);
    }
}

/// <summary>The longest Classic combo reached: progress is the best combo of the day, not a sum.</summary>
public sealed class ComboChecker : TaskChecker
{
    public const string Name = "Combo";

    public override IReadOnlyList<EventEnum> EventEnums => [EventEnum.ComboReached];

    public override void OnEvent(EventEnum eventType, object[] args)
    {
        var combo = PlayEventArgs.Int(args, 0);
        if (combo <= TaskProgress) return;
        if (PlayEventArgs.Add(this, combo - TaskProgress)) base.OnEvent(eventType, args);
    }
}

/// <summary>Adventure levels won, of either adventure mode.</summary>
public sealed class LevelWonChecker : TaskChecker
{
    public const string Name = "LevelWon";

    public override IReadOnlyList<EventEnum> EventEnums => [EventEnum.AdventureLevelWon];

    public override void OnEvent(EventEnum eventType, object[] args)
    {
        if (PlayEventArgs.Add(this, 1)) base.OnEvent(eventType, args);
    }
}

/// <summary>Classic games played to their end.</summary>
public sealed class ClassicGamesChecker : TaskChecker
{
    public const string Name = "ClassicGames";

    public override IReadOnlyList<EventEnum> EventEnums => [EventEnum.ClassicGameFinished];

    public override void OnEvent(EventEnum eventType, object[] args)
    {
        if (PlayEventArgs.Add(this, 1)) base.OnEvent(eventType, args);
    }
}

/// <summary>The best score of one Classic game: progress is the day's best, so one good game does it.</summary>
public sealed class ClassicScoreChecker : TaskChecker
{
    public const string Name = "ClassicScore";

    public override IReadOnlyList<EventEnum> EventEnums => [EventEnum.ClassicGameFinished];

    public override void OnEvent(EventEnum eventType, object[] args)
    {
        var score = PlayEventArgs.Int(args, 0);
        if (score <= TaskProgress) return;
        if (PlayEventArgs.Add(this, score - TaskProgress)) base.OnEvent(eventType, args);
    }
}

/// <summary>Reading the loosely typed arguments of the play events, and the registry of their checkers.</summary>
public static class PlayEventArgs
{
    /// <summary>Makes the checkers known under the names the task table uses.</summary>
    public static void Register()
    {
        TaskChecker.checkerMap[LinesChecker.Name] = () => new LinesChecker();
        TaskChecker.checkerMap[ComboChecker.Name] = () => new ComboChecker();
        TaskChecker.checkerMap[LevelWonChecker.Name] = () => new LevelWonChecker();
        TaskChecker.checkerMap[ClassicGamesChecker.Name] = () => new ClassicGamesChecker();
        TaskChecker.checkerMap[ClassicScoreChecker.Name] = () => new ClassicScoreChecker();
    }

    /// <summary>The int at <paramref name="index"/>, or 0 when a sender gave less or something else.</summary>
    public static int Int(object[] args, int index) => args != null && index < args.Length && args[index] is int value ? value : 0;

    /// <summary>Whether a drop in <paramref name="mode"/> counts for a checker with this parameter.</summary>
    public static bool ModeMatches(string param, int mode) => param switch
    {
        "" => true,
        "Classic" => mode == (int)GameMode.Classic,
        "Adventure" => mode != (int)GameMode.Classic,
        _ => true,
    };

    /// <summary>
    /// Adds progress (never less than nothing) and remembers it for the animated bars; answers
    /// whether anything changed, so a task already at its goal saves nothing more.
    /// </summary>
    public static bool Add(TaskChecker checker, int delta)
    {
        if (delta <= 0) return false;
        var before = checker.TaskProgress;
        // The delta first: it is capped against the progress before this event.
        checker.LastDeltaProgress = delta;
        checker.TaskProgress = before + delta;
        return checker.TaskProgress != before;
    }
}
