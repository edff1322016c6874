using Brindle.Engine.Resources;
using Brindle.Game.Client.Modules.Bag;
using Brindle.Game.Client.Table;
using Brindle.Plugin.Json;

namespace Brindle.Game.Client.Modules.Task;

/// <summary>
/// One task of the table and its checker. A row whose checker is missing is kept without tracking:
/// it shows no progress but its saved figures stay in the save document.
/// </summary>
public class TaskInfo
{
    private int untrackedProgress;
    private int untrackedRewardCount;

    public TaskInfo(TaskData data, TaskChecker? checker)
    {
        Data = data;
        Checker = checker;
    }

    public TaskData Data { get; }

    public TaskChecker? Checker { get; }

    public TaskEnum TaskEnum => (TaskEnum)Data.Id;

    public TaskType TaskType => (TaskType)Data.Type;

    public Sprite? Icon => IconAt(0);

    public Sprite? IconClose => IconAt(1);

    public Sprite? IconOpen => IconAt(2);

    public int Progress
    {
        get => Checker?.TaskProgress ?? untrackedProgress;
        set
        {
            if (Checker != null) Checker.TaskProgress = value;
            else untrackedProgress = value;
        }
    }

    public int LastProgress => Checker?.LastTaskProgress ?? untrackedProgress;

    public int LastDeltaProgress => Checker?.LastDeltaProgress ?? 0;

    public int NeedProgress => Checker?.NeedProgress ?? Data.Goal - untrackedProgress;

    public int Goal => Checker?.TaskGoal ?? Data.Goal;

    public string ProgressStr => Checker?.ProgressStr ?? "";

    public float ProgressValue => Checker?.ProgressValue ?? 0f;

    public string LastProgressStr => Checker?.LastProgressStr ?? "";

    public float LastProgressValue => Checker?.LastProgressValue ?? 0f;

    public int RewardCount
    {
        get => Checker?.RewardCount ?? untrackedRewardCount;
        set
        {
            if (Checker != null) Checker.RewardCount = value;
            else untrackedRewardCount = value;
        }
    }

    /// <summary>A goal is reached whose reward has not been taken yet.</summary>
    public bool CanGetReward => Checker != null && ProgressValue >= 1f && Checker.UnpaidGoals > 0;

    public bool HasReward => RewardCount > 0;

    public void EnableCheck() => Checker?.SubscribeEvents();

    public void DisableCheck() => Checker?.UnsubscribeEvents();

    public JObject ToJson() => new() { ["Progress"] = Progress, ["RewardCount"] = RewardCount };

    /// <summary>
    /// Takes the reward of every goal reached since the last time. The callback hears whether there
    /// was one and the items (the row's list once per goal); the caller puts them in the bag.
    /// </summary>
    public void GetReward(Action<bool, List<RewardItemInfo>?> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!CanGetReward)
        {
            callback(false, null);
            return;
        }
        var checker = Checker!;
        var goals = checker.UnpaidGoals;
        checker.RewardCount = checker.TaskGoal <= 0 ? 0 : checker.TaskProgress / checker.TaskGoal;
        var paid = checker.Rewards.Select(r => new RewardItemInfo((int)r.ItemEnum, r.Amount * goals)).ToList();
        callback(true, paid);
        (checker.Owner ?? Client.Inst?.Task)?.SaveInfo(true);
    }

    private Sprite? IconAt(int index) =>
        index < Data.IconIds.Length ? Client.Inst?.Icon?.GetIcon(Data.IconIds[index]) : null;
}
