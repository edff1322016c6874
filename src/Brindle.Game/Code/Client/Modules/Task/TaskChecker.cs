using Brindle.Game.Client.Modules.Bag;
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.UI;

namespace Brindle.Game.Client.Modules.Task;

/// <summary>
/// Measures one task. This base keeps every figure (progress, goal, what has been paid); a concrete
/// checker names the events it listens to and turns each one into progress in <see cref="OnEvent"/>,
/// then calls the base so the task module saves.
/// </summary>
public class TaskChecker
{
    /// <summary>Checkers that are not found by class name register a factory here, under their table name.</summary>
    public static readonly Dictionary<string, Func<TaskChecker>> checkerMap = new(StringComparer.Ordinal);

    /// <summary>
    /// Where the game's own checker classes are looked up by name: the namespace they live in (a
    /// fixed text here once named a namespace no class is in, so no row could ever name a class).
    /// </summary>
    public static readonly string ClassNamespace = typeof(TaskChecker).Namespace + ".";

    public bool canOverflow;
    public string Param = "";
    public int progress;
    public int goal;
    public int lastDeltaProgress;
    public int RewardCount;
    public int[]? rewardData;
    private List<RewardItemInfo>? rewards;

    private ModEvent? subscribedBus;
    private EventListener? listener;

    /// <summary>The module that saves this checker's figures; the client's when not set.</summary>
    public ModTask? Owner { get; set; }

    public virtual int TaskProgress
    {
        get => progress;
        set => progress = !canOverflow && value > goal ? goal : value;
    }

    public virtual int TaskGoal
    {
        get => goal;
        set => goal = value;
    }

    public virtual int NeedProgress => goal - progress;

    public virtual string ProgressStr => FormatProgress(progress);

    public virtual float ProgressValue => ValueOf(progress);

    public virtual int LastDeltaProgress
    {
        get => lastDeltaProgress;
        set => lastDeltaProgress = !canOverflow && progress + value > goal ? goal - progress : value;
    }

    public virtual int LastTaskProgress => progress - lastDeltaProgress;

    public virtual string LastProgressStr => FormatProgress(LastTaskProgress);

    public virtual float LastProgressValue => ValueOf(LastTaskProgress);

    /// <summary>The reward list of one goal, read once from the row's pairs of item id and amount.</summary>
    public virtual List<RewardItemInfo> Rewards
    {
        get
        {
            if (rewards != null) return rewards;
            rewards = new List<RewardItemInfo>();
            if (rewardData == null || rewardData.Length % 2 != 0)
            {
                Client.LogError("Reward Item is Error");
                return rewards;
            }
            for (var i = 0; i < rewardData.Length; i += 2) rewards.Add(new RewardItemInfo(rewardData[i], rewardData[i + 1]));
            return rewards;
        }
    }

    /// <summary>Whole goals reached and not yet paid.</summary>
    public int UnpaidGoals => goal <= 0 ? 0 : Math.Max(0, progress / goal - RewardCount);

    public virtual void SetTaskParam(string param) => Param = param ?? "";

    /// <summary>Concrete checkers change the progress first, then call this so the figures are saved.</summary>
    public virtual void OnEvent(EventEnum eventType, object[] args) => (Owner ?? Client.Inst?.Task)?.SaveInfo(true);

    /// <summary>Listens to <see cref="EventEnums"/>; a second call while listening changes nothing, so no event counts twice.</summary>
    public virtual void SubscribeEvents()
    {
        if (subscribedBus != null) return;
        var bus = Client.Inst?.Event;
        if (bus == null) return;
        listener ??= OnEvent;
        foreach (var e in EventEnums) bus.AddEvent(e, listener);
        subscribedBus = bus;
    }

    public virtual void UnsubscribeEvents()
    {
        if (subscribedBus == null || listener == null) return;
        foreach (var e in EventEnums) subscribedBus.RemoveEvent(e, listener);
        subscribedBus = null;
    }

    public bool IsSubscribed => subscribedBus != null;

    public virtual IReadOnlyList<EventEnum> EventEnums => [];

    /// <summary>The window that takes the player to the task's activity.</summary>
    public virtual WindowEnum ShowWindow => WindowEnum.Main;

    /// <summary>Makes the checker a row names, or none (with a warning) when nothing provides it.</summary>
    public static TaskChecker? CreateChecker(string name, string param, int goal, int[]? rewardData, bool canOverflow)
    {
        TaskChecker? checker = null;
        if (name != null && checkerMap.TryGetValue(name, out var factory)) checker = factory();
        else if (!string.IsNullOrEmpty(name)) checker = FromClassName(name);
        if (checker == null)
        {
            Client.Log("TaskChecker " + name + " not found!");
            return null;
        }
        checker.goal = goal;
        checker.rewardData = rewardData;
        checker.canOverflow = canOverflow;
        checker.SetTaskParam(param);
        return checker;
    }

    // Only the game's own checker classes can be named by a row.
    internal static TaskChecker? FromClassName(string name)
    {
        var type = typeof(TaskChecker).Assembly.GetType(ClassNamespace + name + "Checker", throwOnError: false);
        if (type == null || !typeof(TaskChecker).IsAssignableFrom(type) || type.IsAbstract) return null;
        return type.GetConstructor(Type.EmptyTypes)?.Invoke(null) as TaskChecker;
    }

    private string FormatProgress(int value) =>
        Math.Min(value, goal).ToString(System.Globalization.CultureInfo.InvariantCulture) + "/"
        + goal.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private float ValueOf(int value) => goal <= 0 ? 1f : (float)Math.Min(value, goal) / goal;
}
