/*
 * Checks daily tasks at three levels: single checkers fed with events, the task module booted from
 * old, broken or same-day saves, and the lookup of a checker class by name. The checker test
 * subscribes a checker to the client's event module, replays a text script of events and compares
 * the progress. The save tests hand their document to the archive in the callback of Boot, then
 * look at the day's tasks and at what is written back.
 */
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Client.Modules.Task;
using Brindle.Game.Tests.TestSupport;
using Brindle.Plugin.Json;

namespace Brindle.Game.Tests.Modules.Task;

/// <summary>The checkers of the shipped task pool, the day's draw, and saves from before daily tasks.</summary>
public sealed class DailyTaskTests
{
    /// <summary>
    /// The first LinesCleared argument selects the mode (0 counts for Classic, 1 for Adventure) and
    /// the second is the number of lines, so 3 + 2 gives 5 without a parameter but 3 for Classic.
    /// Combo and ClassicScore keep the best value instead of a sum: scores 1200, 2500 and 900 give
    /// 2500. Progress is capped at the goal, as in 3 + 3 lines against a goal of 4.
    /// </summary>
    public static TheoryData<string, string, int, string, int> Events => new()
    {
        // checker, parameter, goal, events (name:arguments;…), progress after them
        { "Lines", "", 20, "LinesCleared:0,3,1;LinesCleared:2,2,0", 5 },
        { "Lines", "Classic", 20, "LinesCleared:0,3,1;LinesCleared:2,2,0", 3 },
        { "Lines", "Adventure", 20, "LinesCleared:0,3,1;LinesCleared:1,2,0", 2 },
        { "Lines", "", 4, "LinesCleared:0,3,1;LinesCleared:0,3,2", 4 },
        { "Lines", "", 20, "LinesCleared:;ComboReached:5", 0 },
        { "Combo", "", 5, "ComboReached:3;ComboReached:2;ComboReached:4", 4 },
        { "Combo", "", 5, "ComboReached:7", 5 },
        { "LevelWon", "", 3, "AdventureLevelWon:2,101,0;AdventureLevelWon:2,102,1", 2 },
        { "ClassicGames", "", 2, "ClassicGameFinished:100;ClassicGameFinished:0;ClassicGameFinished:50", 2 },
        { "ClassicScore", "", 3000, "ClassicGameFinished:1200;ClassicGameFinished:2500;ClassicGameFinished:900", 2500 },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void A_checker_turns_its_events_into_progress_that_stops_at_the_goal(string name, string param, int goal, string events, int expected)
    {
        using var host = new GameTestHost();
        host.Boot();
        var checker = TaskChecker.CreateChecker(name, param, goal, [1001, 30], canOverflow: false)!;
        checker.SubscribeEvents();
        foreach (var step in events.Split(';'))
        {
            // "LinesCleared:0,3,1" becomes the event kind and the arguments 0, 3 and 1. Nothing
            // after the colon must give an empty array, because int.Parse throws on empty text.
            var (kind, args) = (step.Split(':')[0], step.Split(':')[1]);
            var values = args.Length == 0 ? [] : args.Split(',').Select(a => (object)int.Parse(a)).ToArray();
            host.Client.Event.SendEvent(Enum.Parse<EventEnum>(kind), values);
        }
        checker.UnsubscribeEvents();
        Assert.Equal(expected, checker.TaskProgress);
    }

    [Theory]
    // A save from before coins and tasks; one whose daily members are broken; one drawn on another day.
    [InlineData("""{"ModBag":{},"ModShop":{"1":{"GetCount":0,"RestoreValue":1,"RestoreStart":0,"RestoreEnd":0},"2":{"GetCount":0},"HasDailyShow":false}}""", false)]
    [InlineData("""{"ModTask":{"DailyTasks":"2001","DailyDate":"x","2001":{"Progress":12,"RewardCount":0}}}""", true)]
    [InlineData("""{"ModTask":{"DailyTasks":[2001,4711],"DailyDate":20990101,"2001":{"Progress":12,"RewardCount":0}}}""", true)]
    public void A_save_from_another_day_or_from_before_daily_tasks_loads_with_today_s_three_from_nothing(string save, bool logs)
    {
        using var host = new GameTestHost();
        host.Boot(client => client.Archive.SetStored(save, null));
        var tasks = host.Client.Task;

        Assert.Equal(ModTask.Today(), tasks.DailyDate);
        Assert.Equal(ModTask.DailyTaskCount, tasks.DailyTasks.Count);
        // Covers the whole pool and not just today's three, so the saved 12 of task 2001 has to be
        // dropped even when 2001 is not drawn.
        Assert.All(tasks.TaskInfos.Values, t => Assert.Equal(0, t.Progress));
        Assert.Equal(0, host.Client.Bag.Coins);
        // A save without a ModTask member is normal and stays silent; broken or outdated daily
        // members must leave one of these two messages.
        Assert.Equal(logs, host.LogLines.Any(l => l.Contains("[ModTask] Saved daily task", StringComparison.Ordinal)
            || l.Contains("[ModTask] The saved daily tasks", StringComparison.Ordinal)));

        // Refreshes the save document before it is read. The ids must be stored in the order of
        // the draw.
        host.Client.SaveAllInfo();
        var saved = host.Client.AllModInfo["ModTask"];
        Assert.Equal(tasks.DailyTasks.Select(t => t.Data.Id), ((JArray)saved["DailyTasks"]).Select(id => id.OptInt(0)));
    }

    [Fact]
    public void The_same_day_keeps_its_tasks_and_their_progress_across_a_restart()
    {
        string document;
        List<int> today;
        using (var host = new GameTestHost())
        {
            host.Boot();
            today = host.Client.Task.DailyTasks.Select(t => t.Data.Id).ToList();
            // A progress of 1 tells a restored task from a newly drawn one, which starts at 0.
            // Both hosts must see the same date, or the second would draw afresh.
            host.Client.Task.DailyTasks[0].Progress = 1;
            host.Client.SaveAllInfo();
            document = host.Client.AllModInfo.ToString();
        }
        using var again = new GameTestHost();
        again.Boot(client => client.Archive.SetStored(document, null));
        Assert.Equal(today, again.Client.Task.DailyTasks.Select(t => t.Data.Id));
        Assert.Equal(1, again.Client.Task.DailyTasks[0].Progress);
    }

    /// <summary>
    /// A row's name is the class name without its "Checker" ending: "Lines" finds LinesChecker. An
    /// unknown or empty name gives null, not an exception.
    /// </summary>
    [Theory]
    [InlineData("Lines", typeof(LinesChecker))]
    [InlineData("ClassicScore", typeof(ClassicScoreChecker))]
    [InlineData("Missing", null)]
    [InlineData("", null)]
    public void A_row_can_name_a_checker_class_of_the_game_without_a_factory(string name, Type? expected)
    {
        // The class lookup alone, as a row whose checker registered no factory meets it.
        Assert.Equal(expected, TaskChecker.FromClassName(name)?.GetType());
    }
}
