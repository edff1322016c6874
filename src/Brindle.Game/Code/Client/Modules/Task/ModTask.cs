using System.Globalization;
using Brindle.Client.Table;
using Brindle.Engine;
using Brindle.Plugin.Json;

namespace Brindle.Client.Modules;

/// <summary>
/// Tasks (achievements): one per row of the task table, each measured by its checker from game
/// events while it is enabled, paid into the bag once per goal reached. The table ships empty until
/// concrete checkers exist; the module then simply has nothing to track.
/// </summary>
public class ModTask : IModBase
{
    public Dictionary<int, TaskData> TaskDatas { get; } = new();

    public Dictionary<int, TaskInfo> TaskInfos { get; } = new();

    // Saved figures of tasks the table no longer lists are written back untouched.
    private readonly Dictionary<string, JToken> unknownSaved = new(StringComparer.Ordinal);

    public TaskInfo? this[int id] => GetTask(id);

    public TaskInfo? GetTask(int id) => TaskInfos.GetValueOrDefault(id);

    public TaskInfo? GetTask(TaskEnum id) => GetTask((int)id);

    public TaskData? GetTaskData(int id) => TaskDatas.GetValueOrDefault(id);

    public bool CanGetReward => TaskInfos.Values.Any(t => t.CanGetReward);

    public override void InitData(Action? onDone = null)
    {
        TaskDatas.Clear();
        foreach (var row in Engine.Tables.SelectAll<TaskData>())
        {
            if (!TaskDatas.TryAdd(row.Id, row)) Client.LogError($"[ModTask] Task {row.Id} is listed twice; the first row is kept");
        }
        base.InitData(onDone);
    }

    public override void InitInfo(JObject info, Action? onDone = null)
    {
        if (info[ToName()] is { IsValid: true } member && member is not JObject)
            Client.LogError("[ModTask] The saved member is not an object; every task starts from nothing");
        var saved = GetModInfo(info);
        DisableAll();
        TaskInfos.Clear();
        unknownSaved.Clear();
        foreach (var row in TaskDatas.Values)
        {
            var checker = TaskChecker.CreateChecker(row.Checker, row.Param, row.Goal, row.Rewards, canOverflow: true);
            if (checker != null) checker.Owner = this;
            var task = new TaskInfo(row, checker);
            task.EnableCheck();
            if (saved[Key(row.Id)] is JObject figures)
            {
                task.Progress = figures["Progress"].OptInt(0);
                task.RewardCount = figures["RewardCount"].OptInt(0);
            }
            TaskInfos[row.Id] = task;
        }
        foreach (var key in saved.Keys)
        {
            if (!int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out var id) || !TaskInfos.ContainsKey(id))
                unknownSaved[key] = saved[key];
        }
        base.InitInfo(info, onDone);
    }

    public override void ResetInfo()
    {
        DisableAll();
        TaskInfos.Clear();
        base.ResetInfo();
    }

    public override JObject ToJson()
    {
        var json = new JObject();
        foreach (var (key, value) in unknownSaved) json[key] = value;
        foreach (var (id, task) in TaskInfos) json[Key(id)] = task.ToJson();
        return json;
    }

    /// <summary>Takes a task's reward into the bag; the callback hears whether there was one and what it paid.</summary>
    public void GetReward(int id, Action<bool, List<RewardItemInfo>?>? callback = null)
    {
        var task = GetTask(id);
        if (task == null)
        {
            Client.LogError($"[ModTask] No task {id}");
            callback?.Invoke(false, null);
            return;
        }
        task.GetReward((ok, rewards) =>
        {
            if (ok && rewards != null) Client.Inst?.Bag?.AddRewards(rewards);
            callback?.Invoke(ok, rewards);
        });
    }

    private void DisableAll()
    {
        foreach (var task in TaskInfos.Values) task.DisableCheck();
    }

    private static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);
}
