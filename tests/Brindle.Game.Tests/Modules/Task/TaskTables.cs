/*
 * Supplies the task tests with a small fixed set of tables and a checker that counts. Boot gives a
 * new TaskTables to the host as its table store and puts an optional save into the archive. Rows
 * name their checker by text, so the static constructor registers a factory under that name in the
 * static checker map, which hosts in the same process share.
 */
using Brindle.Engine.Data;
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Client.Modules.Task;
using Brindle.Game.Client.Table;
using Brindle.Game.Tests.TestSupport;

namespace Brindle.Game.Tests.Modules.Task;

/// <summary>A counting checker for the tests: every material choice is one step of progress.</summary>
public sealed class CountingChecker : TaskChecker
{
    public const string Name = "TestCounting";

    public override IReadOnlyList<EventEnum> EventEnums => [EventEnum.ChooseMaterial];

    public override void OnEvent(EventEnum eventType, object[] args)
    {
        LastDeltaProgress = 1;
        TaskProgress += 1;
        base.OnEvent(eventType, args);
    }
}

/// <summary>Task rows over the coin item: a one-off task of 10, a looping one of 5, one whose checker is missing, one with a broken reward list.</summary>
public sealed class TaskTables : ITableStore
{
    /// <summary>
    /// The same number as OneOff, without a clash: this is an item id, the other a task id.
    /// </summary>
    public const int Coin = 1001;
    public const int OneOff = 1001;
    public const int Looping = 1002;
    public const int Missing = 1003;
    public const int BrokenReward = 1004;

    /// <summary>
    /// Runs before the first instance is created or Boot is called, so the factory is in place when
    /// the game builds its tasks. Using a constant alone does not trigger it.
    /// </summary>
    static TaskTables() => TaskChecker.checkerMap[CountingChecker.Name] = () => new CountingChecker();

    /// <summary>
    /// Rewards are a flat list of item id and amount: [Coin, 50] pays 50 coins, while [Coin, 5, 9]
    /// leaves the 9 without a partner.
    /// </summary>
    public List<TaskData> Tasks { get; } =
    [
        new() { Id = OneOff, Checker = CountingChecker.Name, Goal = 10, Type = 2000, Rewards = [Coin, 50] },
        new() { Id = Looping, Checker = CountingChecker.Name, Goal = 5, Type = 1000, Rewards = [Coin, 7] },
        new() { Id = Missing, Checker = "NoSuch", Goal = 3, Type = 2000, Rewards = [Coin, 1] },
        new() { Id = BrokenReward, Checker = CountingChecker.Name, Goal = 1, Type = 2000, Rewards = [Coin, 5, 9] },
    ];

    public List<T> SelectAll<T>() where T : class, new()
    {
        if (typeof(T) == typeof(TaskData)) return Tasks.Cast<T>().ToList();
        if (typeof(T) == typeof(ItemData))
            return new List<ItemData> { new() { Id = Coin, Name = "Coin", ItemType = 1000 } }.Cast<T>().ToList();
        // Other tables are empty, not null, so the game boots with no rows for them.
        return [];
    }

    /// <summary>
    /// The caller owns the returned host and must dispose it.
    /// </summary>
    public static GameTestHost Boot(string? savedDocument = null)
    {
        var host = new GameTestHost(new GameTestHostOptions { Tables = new TaskTables() });
        host.Boot(client => client.Archive.SetStored(savedDocument, null));
        return host;
    }
}
