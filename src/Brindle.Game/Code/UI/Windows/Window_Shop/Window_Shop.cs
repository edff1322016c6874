/*
 * Shows the shop's coins, gift, video bonus and daily tasks, and passes button presses to the
 * client's shop and task modules. Refresh is the central path: it reads the client's state and
 * writes it into the nodes by path. Open runs it once and then hooks it to three client events and
 * a repeating timer, which Close unhooks before the closing animation. Take and Claim check
 * availability, start the request, and let its callback run Refresh, so the window keeps no copy
 * of counts or progress.
 */
using System.Globalization;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Client.Modules.Item;
using Brindle.Game.Client.Modules.Shop;
using Brindle.Game.Client.Modules.Task;
using Brindle.Game.UI.Components;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.UI.Windows;

using Brindle.Game.Client;

/// <summary>
/// The shop, opened from a coin counter: the coins owned, the daily gift (free once a day) and the
/// video bonus (a rewarded video, a few times a day) with what is left of them today, and the day's
/// three tasks with their progress and a button that takes a reached reward. The count-down says
/// when the day's counters and tasks start again. Everything follows the bag and the tasks while open.
/// </summary>
[Window(WindowEnum.Shop, "Windows/Window_Shop")]
public sealed class Window_Shop : AWindow
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_Shop>();

    /// <summary>
    /// These ids index the client's shop; an id with no entry there hides its row.
    /// </summary>
    public const int GiftId = 1;
    public const int VideoId = 2;
    public const float RefreshPeriod = 1f;

    // A button that cannot be pressed now turns grey, its white label kept readable (faded, the
    // label stood on a pale green it could hardly be read against).
    public const string ButtonOn = "btn_green";
    public const string ButtonOff = "btn_grey";

    [Bind("Content")] private Node trmContent = null!;

    /// <summary>
    /// True while the event handlers and the timer are registered, so a repeated Open cannot
    /// register them twice and Close removes them only if they were added.
    /// </summary>
    private bool listening;

    public override void Open(UIMsgData? msg)
    {
        // Read before base.Open, so opening a window that is already showing refreshes it without
        // replaying the opening animation.
        var wasOpen = IsOpen;
        base.Open(msg);
        Component_AlphaBG.Show(Transform, Component_AlphaBG.DialogAlpha);
        var client = Client.Inst;
        // With no client nothing is registered and the flag stays false, which leaves a later Open
        // free to register.
        if (!listening && client != null)
        {
            client.Event.AddEvent(EventEnum.ItemAmountChanged, OnChanged);
            client.Event.AddEvent(EventEnum.DailyRefresh, OnChanged);
            client.Event.AddEvent(EventEnum.LanguageChanged, OnChanged);
            client.System.AddUpdateTimer(RefreshPeriod, Refresh);
            listening = true;
            if (client.Shop != null) client.Shop.HasDailyShow = true;
        }
        Refresh();
        if (!wasOpen) trmContent.DoWindowOpen(null);
    }

    public override void Close()
    {
        // Unhooked first, so neither the timer nor an event redraws the window while it animates
        // out.
        StopListening();
        // With no content loaded there is nothing to animate, so the window closes at once.
        if (!IsLoad)
        {
            base.Close();
            return;
        }
        // The base close waits for the animation's callback; closing earlier would cut the
        // animation short.
        trmContent.DoWindowClose(() =>
        {
            Component_AlphaBG.Hide(EngineOrNull);
            base.Close();
        });
    }

    /// <summary>
    /// Mirrors the registration in Open: the timer is removed with the same period and method it
    /// was added with, so change both places together.
    /// </summary>
    private void StopListening()
    {
        var client = Client.Inst;
        if (!listening || client == null) return;
        client.Event.RemoveEvent(EventEnum.ItemAmountChanged, OnChanged);
        client.Event.RemoveEvent(EventEnum.DailyRefresh, OnChanged);
        client.Event.RemoveEvent(EventEnum.LanguageChanged, OnChanged);
        client.System.RemoveUpdateTimer(RefreshPeriod, Refresh);
        listening = false;
    }

    private void OnChanged(EventEnum eventType, object[] args) => Refresh();

    /// <summary>Shows the coins, both shop rows, the day's tasks and the time to the next day.</summary>
    public void Refresh()
    {
        // A reward callback can arrive after the window has gone, so unloaded content is left
        // alone.
        if (!IsLoad) return;
        var client = Client.Inst;
        SetText("Content/Coins/Amount", Number(client?.Bag?.Coins ?? 0));
        ShowEntry("Content/Gift", client?.Shop?[GiftId]);
        ShowEntry("Content/Video", client?.Shop?[VideoId]);

        var tasks = client?.Task?.DailyTasks ?? [];
        // Walks the fixed rows rather than the task list, so spare rows are hidden: with two
        // tasks, the row at index 2 is switched off.
        for (var i = 0; i < ModTask.DailyTaskCount; i++)
        {
            var row = Find("Content/Tasks/Task" + i.ToString(CultureInfo.InvariantCulture));
            if (row == null) continue;
            row.SetActive(i < tasks.Count);
            if (i < tasks.Count) ShowTask(row, tasks[i]);
        }
        // The stamp is the day's last second, so one more reaches midnight: at 23:59:50 this gives
        // 10. The clamp keeps the shown time between zero and one day.
        var untilMidnight = Utility.Stamp_Today_23_59_59() + 1 - Utility.Stamp_NowDateTime();
        SetText("Content/Reset", string.Format(CultureInfo.InvariantCulture, Utility.Kit_Local("New tasks in {0}"),
            Window_Main.Kit_NumToTime((int)Math.Clamp(untilMidnight, 0, Utility.ONE_DAY_SECONDS))));
    }

    private void ShowEntry(string path, ShopItemInfo? entry)
    {
        var row = Find(path);
        if (row == null) return;
        row.SetActive(entry != null);
        if (entry == null) return;
        SetText(path + "/Name", Utility.Kit_Local(entry.ShortName));
        // Only coins are counted, so a payload of 20 coins, 30 coins and some other item reads
        // "+50".
        SetText(path + "/Reward", "+" + Number(entry.Payload.Where(p => (int)p.ItemEnum == (int)ItemEnum.Coin).Sum(p => p.Amount)));
        var available = entry.IsRemainCount;
        string note;
        // An unavailable entry asks the player to return, a limited video shows its remaining
        // count (never below zero), and anything else leaves the note empty.
        if (!available) note = Utility.Kit_Local("Come back tomorrow");
        else if (entry.IsLimitCount && entry.Type == ShopItemType.Ad)
            note = string.Format(CultureInfo.InvariantCulture, Utility.Kit_Local("{0} left today"), Number(Math.Max(entry.RemainCount, 0)));
        else note = "";
        SetText(path + "/Note", note);
        var label = entry.Type == ShopItemType.Ad ? "Watch" : "Free";
        SetButton(path + "/BtnGet", available, Utility.Kit_Local(available ? label : "Claimed"));
    }

    /// <summary>
    /// The row's node name rebuilds full paths, because the text and button helpers search from the
    /// window. The task name is translated before the goal is put into its placeholder.
    /// </summary>
    private void ShowTask(Node row, TaskInfo task)
    {
        var path = row.Name;
        var name = Utility.Kit_Local(task.Data.Name);
        SetText("Content/Tasks/" + path + "/Name", string.Format(CultureInfo.InvariantCulture, name, Number(task.Goal)));
        SetText("Content/Tasks/" + path + "/Count", task.ProgressStr);
        if (Find<Slider>("Content/Tasks/" + path + "/Progress") is { } bar) bar.Value = task.ProgressValue;
        var coins = task.Checker?.Rewards.Where(r => (int)r.ItemEnum == (int)ItemEnum.Coin).Sum(r => r.Amount) ?? 0;
        SetText("Content/Tasks/" + path + "/Reward", "+" + Number(coins));
        // "Claim" appears both for a reward ready to take and for a goal not yet reached; only the
        // button's state tells them apart.
        var text = task.CanGetReward ? "Claim" : task.HasReward ? "Claimed" : "Claim";
        SetButton("Content/Tasks/" + path + "/BtnClaim", task.CanGetReward, Utility.Kit_Local(text));
    }

    /// <summary>
    /// Missing nodes are skipped, and if the sprite is not found the button keeps its present
    /// picture.
    /// </summary>
    private void SetButton(string path, bool on, string text)
    {
        SetText(path + "/Text", text);
        if (Find<Button>(path) is { } button) button.Interactable = on;
        if (Find<Image>(path) is { } image && Engine.Resources.GetSprite("UI", on ? ButtonOn : ButtonOff) is { } sprite) image.Sprite = sprite;
    }

    private void SetText(string path, string text)
    {
        if (Find<Label>(path) is { } label) label.Text = text;
    }

    [Button("Content/Gift/BtnGet")]
    private void BtnGift() => Take(GiftId);

    [Button("Content/Video/BtnGet")]
    private void BtnVideo() => Take(VideoId);

    /// <summary>
    /// Checks the entry again at the press, since the button shows the state of the last refresh.
    /// </summary>
    private void Take(int id)
    {
        var entry = Client.Inst?.Shop?[id];
        if (entry == null || !entry.IsRemainCount) return;
        // The ads module tells the player itself when a video did not finish.
        entry.Get(_ => Refresh());
    }

    [Button("Content/Tasks/Task0/BtnClaim")]
    private void BtnClaim0() => Claim(0);

    [Button("Content/Tasks/Task1/BtnClaim")]
    private void BtnClaim1() => Claim(1);

    [Button("Content/Tasks/Task2/BtnClaim")]
    private void BtnClaim2() => Claim(2);

    /// <summary>
    /// The index is the task's place in today's list, matching its row; the reward itself is
    /// requested by the task's own id.
    /// </summary>
    private void Claim(int index)
    {
        var tasks = Client.Inst?.Task;
        if (tasks == null || index >= tasks.DailyTasks.Count) return;
        var task = tasks.DailyTasks[index];
        if (!task.CanGetReward) return;
        tasks.GetReward(task.Data.Id, (_, _) => Refresh());
    }

    [Button("Content/Top/Btn_Close")]
    private void Btn_Close() => Close();

    /// <summary>
    /// Gives plain digits without group separators, so 12500 reads "12500".
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
