/*
 * Plays the real game through the ScenarioGame harness from a fixed local clock time, and checks
 * coins and daily tasks both in the client's own state and in the labels the windows show. Each
 * test starts its own game and plays the guide first, because the coin counter is only pressed
 * after that. OpenShopFrom then brings up the shop, and Text and CanPress read what it displays. A
 * press takes effect over later frames, so the tests wait for the coin total to change before
 * asserting on labels or pressing again.
 */
using Brindle.Engine.Components;
using Brindle.GameUI;
using Brindle.Host.Tests.Scenarios.Harness;

namespace Brindle.Host.Tests.Scenarios;

/// <summary>The coin counter opens the shop; its gift, its video bonus and the day's tasks pay coins, and the next day starts them again.</summary>
public sealed class ShopScenarios
{
    /// <summary>
    /// The null-forgiving mark checks nothing at run time: an object without a Label ends the test
    /// with a NullReferenceException.
    /// </summary>
    private static string Text(ScenarioGame game, WindowEnum window, string path) => game.Find(window, path).GetComponent<Label>()!.Text;

    private static bool CanPress(ScenarioGame game, string path) => game.Find(WindowEnum.Shop, path).GetComponent<Button>()!.Interactable;

    /// <summary>
    /// The counter sits at a different path in each window, so the caller passes both the window
    /// and the path.
    /// </summary>
    private static void OpenShopFrom(ScenarioGame game, WindowEnum window, string counter)
    {
        game.Click(window, counter);
        game.WaitForWindow(WindowEnum.Shop);
        // The pop-in ends before a button is pressed.
        game.Seconds(0.6f);
    }

    [Fact]
    public void The_daily_gift_pays_once_until_midnight_and_the_video_bonus_pays_after_the_card()
    {
        // Four minutes before midnight: the gift and video steps must finish while it is still 2
        // March, yet the day change is near enough to wait for.
        using var game = ScenarioGame.Start(new ScenarioSetup { ClockStart = new DateTime(2026, 3, 2, 23, 56, 0, DateTimeKind.Local) });
        game.PlayThroughGuide();
        game.GoHomeFromGame();
        var bag = game.Client.Bag;
        // Later totals are offsets from this, so coins already held after the guide do not matter.
        var start = bag.Coins;
        Assert.Equal(start.ToString(), Text(game, WindowEnum.Main, "Content/CoinCounter/Amount"));

        OpenShopFrom(game, WindowEnum.Main, "Content/CoinCounter");
        game.Click(WindowEnum.Shop, "Content/Gift/BtnGet");
        game.WaitUntil(() => bag.Coins == start + 50, "the gift's 50 coins");
        Assert.Equal((start + 50).ToString(), Text(game, WindowEnum.Shop, "Content/Coins/Amount"));
        Assert.False(CanPress(game, "Content/Gift/BtnGet"));
        Assert.Equal("Come back tomorrow", Text(game, WindowEnum.Shop, "Content/Gift/Note"));
        // A second press on the spent gift pays nothing.
        game.Click(WindowEnum.Shop, "Content/Gift/BtnGet");
        // A press that must do nothing gives no event to wait for, so ten frames leave time for a
        // wrong payment to show.
        game.Frames(10);
        Assert.Equal(start + 50, bag.Coins);

        game.Click(WindowEnum.Shop, "Content/Video/BtnGet");
        game.SitThroughAdCard();
        // 50 from the gift plus 100 from the video.
        game.WaitUntil(() => bag.Coins == start + 150, "the video bonus's 100 coins");
        Assert.Equal("2 left today", Text(game, WindowEnum.Shop, "Content/Video/Note"));

        game.Click(WindowEnum.Shop, "Content/Top/Btn_Close");
        game.WaitForClosed(WindowEnum.Shop);
        Assert.Equal((start + 150).ToString(), Text(game, WindowEnum.Main, "Content/CoinCounter/Amount"));
        // The counter wears the theme's deep button where the purple one would not read.
        Assert.True(game.Client.Theme.ChooseTheme(2));
        Assert.Equal("btn_theme_2", game.Find(WindowEnum.Main, "Content/CoinCounter").GetComponent<Image>()!.Sprite!.Name);
        Assert.True(game.Client.Theme.ChooseTheme(1));
        // The back key closes the shop like its close button.
        OpenShopFrom(game, WindowEnum.Main, "Content/CoinCounter");
        game.Back();
        game.WaitForClosed(WindowEnum.Shop);

        // Past midnight the gift and the videos are back, and the day has three new tasks.
        var yesterday = game.Client.Task.DailyTasks.Select(t => t.Data.Id).ToList();
        // DailyDate is the date as one number, year, month, day. The old ids were copied with
        // ToList before this wait; a lazy query would run afterwards and compare the new day with
        // itself.
        game.WaitUntil(() => game.Client.Task.DailyDate == 20260303, "the next day", 400f);
        OpenShopFrom(game, WindowEnum.Main, "Content/CoinCounter");
        Assert.True(CanPress(game, "Content/Gift/BtnGet"));
        Assert.Equal("3 left today", Text(game, WindowEnum.Shop, "Content/Video/Note"));
        Assert.NotEqual(yesterday, game.Client.Task.DailyTasks.Select(t => t.Data.Id));
        game.Click(WindowEnum.Shop, "Content/Gift/BtnGet");
        // 150 from the first day plus a second gift of 50; the new day's videos are left alone.
        game.WaitUntil(() => bag.Coins == start + 200, "the next day's gift");

        game.Restart();
        // Read through game.Client again, not the captured bag, so the figure is the one loaded
        // after the restart.
        Assert.Equal(start + 200, game.Client.Bag.Coins);
        Assert.False(game.Client.Shop[Window_Shop.GiftId]!.IsRemainCount);
    }

    [Fact]
    public void A_daily_task_played_to_its_goal_is_claimed_once_from_the_game_s_counter()
    {
        // This day draws "clear 20 lines" (task 2001) among its three.
        using var game = ScenarioGame.Start(new ScenarioSetup { ClockStart = new DateTime(2026, 3, 2, 10, 0, 0, DateTimeKind.Local) });
        var tasks = game.Client.Task;
        // Single fails the test unless exactly one of the day's tasks has this id, which ties the
        // test to the start date.
        var lines = Assert.Single(tasks.DailyTasks, t => t.Data.Id == 2001);
        // Rows are named by zero-based position in the day's list, so a task in second place is at
        // Content/Tasks/Task1.
        var row = "Content/Tasks/Task" + tasks.DailyTasks.ToList().IndexOf(lines);
        game.PlayThroughGuide();
        // The cap of 400 stops an endless loop if the goal is never met. Closing a congratulation
        // window also uses up one pass, since continue still runs the increment.
        for (var drops = 0; lines.Progress < lines.Goal && drops < 400; drops++)
        {
            if (game.IsOpen(WindowEnum.Congratulation))
            {
                game.WaitForWindow(WindowEnum.Congratulation);
                game.Click(WindowEnum.Congratulation, "Content/FreeBG/Btn_Free");
                game.WaitForClosed(WindowEnum.Congratulation);
                continue;
            }
            Assert.NotNull(game.PlayBestDrop());
        }
        game.WaitUntilSettled();
        // Equality catches both a loop that ran out of drops and progress that counts on past the
        // goal.
        Assert.Equal(lines.Goal, lines.Progress);

        // Taken after the play and just before the claim, so coins earned while playing cannot be
        // mistaken for the reward.
        var before = game.Client.Bag.Coins;
        OpenShopFrom(game, WindowEnum.Game, "Content/Classic/CoinCounter");
        Assert.Equal("20/20", Text(game, WindowEnum.Shop, row + "/Count"));
        Assert.True(CanPress(game, row + "/BtnClaim"));
        game.Click(WindowEnum.Shop, row + "/BtnClaim");
        game.WaitUntil(() => game.Client.Bag.Coins == before + 30, "the task's 30 coins");
        Assert.False(CanPress(game, row + "/BtnClaim"));
        Assert.Equal("Claimed", Text(game, WindowEnum.Shop, row + "/BtnClaim/Text"));
        game.Click(WindowEnum.Shop, row + "/BtnClaim");
        game.Frames(10);
        Assert.Equal(before + 30, game.Client.Bag.Coins);
        // The task's figures are in the save: coming back keeps it paid.
        game.Restart();
        Assert.False(game.Client.Task.GetTask(2001)!.CanGetReward);
        Assert.Equal(before + 30, game.Client.Bag.Coins);
    }
}
