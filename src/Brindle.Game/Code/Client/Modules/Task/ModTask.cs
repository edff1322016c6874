using System.Globalization;
using Brindle.Client.Table;
using Brindle.Engine;
using Brindle.Plugin.Json;

namespace Brindle.Client.Modules;

/// <summary>
/// Tasks (achievements): one per row of the task table, each measured by its checker from game
/// events while it is enabled, paid into the bag once per goal reached. Rows of the daily kind are a
/// pool: every day <see cref="DailyTaskCount"/> of them are drawn by the date (the same for every
/// player), start from nothing and are the only ones of the pool that listen that day.
/// </summary>
public class ModTask : IModBase
{
    /// <summary>Tasks drawn from the daily pool each day.</summary>
    public const int DailyTaskCount = 3;

    private const string DailyTasksKey = "DailyTasks";
    private const string DailyDateKey = "DailyDate";

    static ModTask() => PlayEventArgs.Register();

    private readonly List<int> dailyTaskIds = new();
    private bool savePending;

    /// <summary>The day the daily tasks were drawn for, as yyyymmdd (0 before the first draw).</summary>
    public int DailyDate { get; private set; }

    /// <summary>Today's tasks of the daily pool, in the order they were drawn.</summary>
    public IReadOnlyList<TaskInfo> DailyTasks => dailyTaskIds.Select(GetTask).OfType<TaskInfo>().ToList();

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
            // A daily task pays once: its progress stops at the goal.
            var daily = row.Type == (int)TaskType.Daily;
            var checker = TaskChecker.CreateChecker(row.Checker, row.Param, row.Goal, row.Rewards, canOverflow: !daily);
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
            if (key is DailyTasksKey or DailyDateKey) continue;
            if (!int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out var id) || !TaskInfos.ContainsKey(id))
                unknownSaved[key] = saved[key];
        }
        LoadDaily(saved);
        var bus = Client.Inst?.Event;
        bus?.RemoveEvent(EventEnum.DailyRefresh, OnDailyRefresh);
        bus?.AddEvent(EventEnum.DailyRefresh, OnDailyRefresh);
        base.InitInfo(info, onDone);
    }

    // Today's draw from the save; a save from an earlier day (or from before daily tasks) draws afresh.
    private void LoadDaily(JObject saved)
    {
        DailyDate = saved[DailyDateKey].OptInt(0);
        dailyTaskIds.Clear();
        if (saved[DailyTasksKey] is JArray ids)
        {
            foreach (var item in ids)
            {
                var id = item.OptInt(0);
                if (IsDaily(id) && !dailyTaskIds.Contains(id)) dailyTaskIds.Add(id);
                else Client.LogError("[ModTask] Saved daily task " + item + " is not in the daily pool; it is dropped");
            }
        }
        else if (saved[DailyTasksKey].IsValid)
        {
            Client.LogError("[ModTask] The saved daily tasks are not a list: " + saved[DailyTasksKey] + "; today's are drawn again");
            DailyDate = 0;
        }
        // Any other day draws afresh, also one before the saved day: a clock that was once set
        // far ahead must not hold the same tasks until that date comes.
        if (Today() != DailyDate || dailyTaskIds.Count == 0) DrawDaily(Today());
        else EnableOnlyToday();
    }

    private void OnDailyRefresh(EventEnum eventType, object[] args)
    {
        if (Today() != DailyDate) DrawDaily(Today());
    }

    /// <summary>
    /// Draws the day's tasks from the pool by the date alone, so every player has the same three:
    /// different kinds first (no two line tasks on one day while other kinds are left), every one
    /// starting from nothing.
    /// </summary>
    public void DrawDaily(int date)
    {
        var pool = TaskInfos.Values.Where(t => t.TaskType == TaskType.Daily && t.Checker != null)
            .OrderBy(t => t.Data.Id).ToList();
        var random = new DayRandom(date);
        for (var i = pool.Count - 1; i > 0; i--)
        {
            var j = random.Next(i + 1);
            (pool[i], pool[j]) = (pool[j], pool[i]);
        }
        var picked = new List<TaskInfo>();
        foreach (var task in pool)
        {
            if (picked.Count < DailyTaskCount && picked.All(p => p.Data.Checker != task.Data.Checker)) picked.Add(task);
        }
        foreach (var task in pool)
        {
            if (picked.Count < DailyTaskCount && !picked.Contains(task)) picked.Add(task);
        }

        foreach (var task in pool)
        {
            task.Progress = 0;
            task.RewardCount = 0;
            if (task.Checker != null) task.Checker.lastDeltaProgress = 0;
        }
        dailyTaskIds.Clear();
        dailyTaskIds.AddRange(picked.Select(t => t.Data.Id));
        DailyDate = date;
        EnableOnlyToday();
        Client.Log("[ModTask] Daily tasks of " + date.ToString(CultureInfo.InvariantCulture) + ": " + string.Join(",", dailyTaskIds));
        if (Client.IsInited) SaveInfo();
        else savePending = true;
    }

    public override void OnUpdate()
    {
        if (!savePending) return;
        savePending = false;
        // Into the document only: the next write carries it, and pausing or quitting writes everything.
        SaveInfo(false);
    }

    // Pool tasks not drawn today hear nothing, so they cannot fill up behind the player's back.
    private void EnableOnlyToday()
    {
        foreach (var task in TaskInfos.Values)
        {
            if (task.TaskType != TaskType.Daily) continue;
            if (dailyTaskIds.Contains(task.Data.Id)) task.EnableCheck();
            else task.DisableCheck();
        }
    }

    private bool IsDaily(int id) => TaskInfos.TryGetValue(id, out var task) && task.TaskType == TaskType.Daily && task.Checker != null;

    /// <summary>Today's local date as yyyymmdd.</summary>
    public static int Today()
    {
        var now = Brindle.Plugin.Util.TimeSource.Now;
        return (now.Year * 10000) + (now.Month * 100) + now.Day;
    }

    // A small generator of our own, so a date draws the same tasks on every machine and version.
    private struct DayRandom(int seed)
    {
        private uint state = (uint)seed * 2654435761u ^ 0x9E3779B9u;

        public int Next(int bound)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return (int)(state % (uint)bound);
        }
    }

    public override void ResetInfo()
    {
        DisableAll();
        TaskInfos.Clear();
        dailyTaskIds.Clear();
        DailyDate = 0;
        savePending = false;
        base.ResetInfo();
    }

    public override JObject ToJson()
    {
        var json = new JObject();
        foreach (var (key, value) in unknownSaved) json[key] = value;
        foreach (var (id, task) in TaskInfos) json[Key(id)] = task.ToJson();
        var ids = new JArray();
        foreach (var id in dailyTaskIds) ids.Add(id);
        json[DailyTasksKey] = ids;
        json[DailyDateKey] = DailyDate;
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
