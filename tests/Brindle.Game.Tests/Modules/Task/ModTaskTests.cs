/*
 * Follows tasks from event to payout: events raise a checker's progress, progress decides whether
 * a reward can be claimed, and a claim adds coins to the bag and updates the saved entry. Tests
 * built on TaskTables.Boot use its small tables, where the counting tasks listen to the same
 * event, so one Step moves several tasks at once. The last test boots the shipped tables instead
 * and checks the daily draw.
 */
using Brindle.Client.Modules;
using Brindle.Game.Tests.TestSupport;
using static Brindle.Game.Tests.Modules.Task.TaskTables;

namespace Brindle.Game.Tests.Modules.Task;

public class ModTaskTests
{
    private static void Step(GameTestHost host, int times)
    {
        for (var i = 0; i < times; i++) host.Client.Event.SendEvent(EventEnum.ChooseMaterial);
    }

    /// <summary>
    /// Reads the live save data without calling SaveAllInfo first, so it shows what the module has
    /// already written by itself.
    /// </summary>
    private static string Saved(GameTestHost host, int id) => host.Client.AllModInfo["ModTask"][id.ToString()].ToString();

    [Fact]
    public void A_checker_counts_events_only_while_it_is_enabled_and_saves_each_step()
    {
        using var host = Boot();
        var task = host.Client.Task[OneOff]!;

        Step(host, 3);
        Assert.Equal(3, task.Progress);
        Assert.Equal("{\"Progress\":3,\"RewardCount\":0}", Saved(host, OneOff));

        // Events sent while the check is disabled are lost, not queued: the two steps here never
        // show up, and counting later resumes at 3.
        task.DisableCheck();
        Step(host, 2);
        Assert.Equal(3, task.Progress);

        // Enabling twice must not make one event count twice.
        task.EnableCheck();
        task.EnableCheck();
        Step(host, 1);
        // One step after enabling twice gives 4; a doubled subscription would give 5.
        Assert.Equal((4, 1, 3), (task.Progress, task.LastDeltaProgress, task.LastProgress));
        Assert.Equal("4/10", task.ProgressStr);
    }

    [Fact]
    public void A_reached_goal_pays_its_reward_into_the_bag_once()
    {
        using var host = Boot();
        var tasks = host.Client.Task;
        var coins = host.Client.Bag[Coin]!;
        Assert.False(tasks.CanGetReward);

        Step(host, 13);
        // Thirteen steps overshoot the goal of 10. The text and the ratio are capped, while
        // NeedProgress is 10 - 13 = -3 and the save keeps the full 13.
        Assert.Equal(("10/10", 1f, -3), (tasks[OneOff]!.ProgressStr, tasks[OneOff]!.ProgressValue, tasks[OneOff]!.NeedProgress));
        Assert.True(tasks.CanGetReward);

        var answers = new List<bool>();
        tasks.GetReward(OneOff, (ok, _) => answers.Add(ok));
        // A repeated claim must still answer, with false and null rewards, so that its caller is
        // not left waiting.
        tasks.GetReward(OneOff, (ok, rewards) =>
        {
            answers.Add(ok);
            Assert.Null(rewards);
        });

        Assert.Equal([true, false], answers);
        Assert.Equal(1, tasks[OneOff]!.RewardCount);
        Assert.True(tasks[OneOff]!.HasReward);
        // The looping task has two goals of 5 in its 13 steps: both are paid by the one claim.
        tasks.GetReward(Looping);
        Assert.Equal(2, tasks[Looping]!.RewardCount);
        // 50 from the one-off task plus 2 × 7 from the looping one.
        Assert.Equal(50 + 14, coins.Amount);
        Assert.Equal("{\"Progress\":13,\"RewardCount\":1}", Saved(host, OneOff));

        // Two more steps bring the looping task to 15, its third goal of 5, which pays another 7.
        Step(host, 2);
        Assert.True(tasks[Looping]!.CanGetReward);
        tasks.GetReward(Looping);
        Assert.Equal((3, 50 + 21), (tasks[Looping]!.RewardCount, coins.Amount));
    }

    [Fact]
    public void Saved_figures_come_back_and_what_cannot_be_tracked_is_kept()
    {
        // Four kinds of entry: a null, a complete one, one whose task has no usable checker, and
        // one whose id has no table row.
        const string save = """
            {"ModTask":{"1001":null,"1002":{"Progress":12,"RewardCount":1},"1003":{"Progress":2,"RewardCount":0},"77":{"Progress":9}}}
            """;
        using var host = Boot(save);
        var tasks = host.Client.Task;

        Assert.Equal(0, tasks[OneOff]!.Progress);
        Assert.Equal((12, 1), (tasks[Looping]!.Progress, tasks[Looping]!.RewardCount));
        Assert.Null(tasks[Missing]!.Checker);
        Assert.Contains(host.LogLines, l => l == "TaskChecker NoSuch not found!");

        // A step makes the module save. The entries 1003 and 77 must come through that save
        // unchanged, so progress is not lost for tasks that cannot be tracked now.
        Step(host, 1);
        var saved = host.Client.AllModInfo["ModTask"];
        Assert.Equal("{\"Progress\":2,\"RewardCount\":0}", saved["1003"].ToString());
        Assert.Equal("{\"Progress\":9}", saved["77"].ToString());
        Assert.False(tasks[Missing]!.CanGetReward);
    }

    [Fact]
    public void An_odd_reward_list_pays_nothing_and_says_so()
    {
        using var host = Boot();
        var task = host.Client.Task[BrokenReward]!;
        Step(host, 1);

        List<RewardItemInfo>? paid = null;
        task.GetReward((_, rewards) => paid = rewards);

        // The list starts as null, so an empty one proves that the callback ran. The odd list
        // [1001, 5, 9] is rejected whole: even its valid pair pays no coins.
        Assert.Empty(paid!);
        Assert.Contains(host.LogLines, l => l.Contains("Reward Item is Error", StringComparison.Ordinal));
        Assert.Equal(0, host.Client.Bag[Coin]!.Amount);
    }

    [Fact]
    public void The_shipped_game_draws_three_daily_tasks_of_different_kinds_by_the_date()
    {
        using var host = new GameTestHost();
        host.Boot();
        var tasks = host.Client.Task;

        var today = tasks.DailyTasks;
        Assert.Equal(ModTask.DailyTaskCount, today.Count);
        // No two of the day's tasks may share a checker name.
        Assert.Equal(today.Count, today.Select(t => t.Data.Checker).Distinct().Count());
        Assert.All(today, t => Assert.True(t.Checker!.IsSubscribed));
        // The pool's others hear nothing today.
        Assert.All(tasks.TaskInfos.Values.Except(today), t => Assert.False(t.Checker!.IsSubscribed));

        // The draw is the date's alone: the same day draws the same tasks, another day (most likely) others.
        var ids = today.Select(t => t.Data.Id).ToList();
        tasks.DrawDaily(tasks.DailyDate);
        Assert.Equal(ids, tasks.DailyTasks.Select(t => t.Data.Id));
        // Draws for 20270101 to 20270107 and counts the different results. Just two need to
        // differ, because separate dates may happen to draw the same tasks.
        var week = Enumerable.Range(1, 7).Select(d =>
        {
            tasks.DrawDaily(20270100 + d);
            return string.Join(",", tasks.DailyTasks.Select(t => t.Data.Id));
        }).Distinct().Count();
        Assert.True(week > 1, "a week of draws gave the same tasks every day");
    }
}
