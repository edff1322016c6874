/*
 * Tests the player's theme and material: the starting values, which choices are accepted, the
 * events they send, and how they are saved, restored and repaired. A test boots a host, perhaps
 * from a save, acts on the client's Theme module, and then checks its state, its saved member, its
 * log lines or the material on the engine's board. An EventRecorder sees only what is sent after
 * its creation, so it is made after the boot and before the action. Unlocks by video go through
 * the ShowRewardedVideo delegate, which lets a test decide when and how a video ends.
 */
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Game;
using Brindle.Game.Tests.TestSupport;
using Brindle.Plugin.Json;

namespace Brindle.Game.Tests.Modules.Theme;

public sealed class ModThemeTests
{
    /// <summary>
    /// A null document stands for a fresh player. The caller disposes the host.
    /// </summary>
    private static GameTestHost Boot(string? savedDocument = null)
    {
        var host = new GameTestHost();
        host.Boot(client => client.Archive.SetStored(savedDocument, null));
        return host;
    }

    /// <summary>
    /// Does not call SaveAllInfo, so a choice shows here only if the module wrote it at once.
    /// </summary>
    private static JToken Saved(GameTestHost host) => host.Client.AllModInfo["ModTheme"];

    /// <summary>
    /// Keeps other modules' lines out, which matters where a test demands that no "Saved" line was
    /// logged.
    /// </summary>
    private static List<string> ThemeLog(GameTestHost host) => host.LogLines.Where(l => l.StartsWith("[ModTheme]", StringComparison.Ordinal)).ToList();

    [Fact]
    public void A_fresh_player_has_theme_1_the_configured_material_and_no_unlocks()
    {
        using var host = Boot();
        var theme = host.Client.Theme;

        Assert.Equal((1, 1), (theme.NowThemeId, theme.NowMaterialID));
        Assert.Empty(theme.ThemeUnlocks);
        // Pins the member names, their order and the form of the unlocks: comma-joined text, empty
        // when there are none.
        Assert.Equal("""{"NowThemeId":1,"NowMaterialID":1,"ThemeUnlocks":""}""", theme.ToJson().ToString());
    }

    [Fact]
    public void A_fresh_player_gets_the_default_material_the_configuration_carries()
    {
        // The save carries a configuration but no ModTheme member, so the configured default has
        // to fill in.
        using var host = Boot("""{"ModConfig":{"default_material_id":2}}""");

        Assert.Equal(2, host.Client.Theme.NowMaterialID);
        Assert.Equal(2, Block.MaterialOn(host.Engine));
    }

    [Fact]
    public void Choosing_a_theme_or_a_material_sends_its_events_in_order_and_saves_at_once()
    {
        using var host = Boot();
        var events = new EventRecorder(host.Client.Event);
        var theme = host.Client.Theme;

        Assert.True(theme.ChooseTheme(4));
        Assert.Equal([EventEnum.ChooseTheme], events.Seen);
        Assert.Equal(4, Saved(host)["NowThemeId"].OptInt(0));

        // Cleared so that the next check covers the material's events alone, in which
        // ChooseMaterial must come before RefreshThemeSkin.
        events.Seen.Clear();
        Assert.True(theme.ChooseMaterial(2));
        Assert.Equal([EventEnum.ChooseMaterial, EventEnum.RefreshThemeSkin], events.Seen);
        Assert.Equal(2, Saved(host)["NowMaterialID"].OptInt(0));
    }

    [Fact]
    public void The_board_draws_in_the_chosen_material()
    {
        using var host = Boot();

        Assert.Equal(1, Block.MaterialOn(host.Engine));
        host.Client.Theme.ChooseMaterial(2);
        // No frame runs between the choice and this check, so the board has to change during the
        // call itself.
        Assert.Equal(2, Block.MaterialOn(host.Engine));
        host.Client.Theme.ChooseMaterial(1);
        Assert.Equal(1, Block.MaterialOn(host.Engine));
    }

    /// <summary>
    /// Theme 10 exists but is locked for a fresh player; it is refused in the same way, and with
    /// the same message, as an id such as 0 or -1.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(13)]
    [InlineData(-1)]
    [InlineData(10)]
    public void An_unknown_or_locked_theme_is_refused_without_an_event(int id)
    {
        using var host = Boot();
        var events = new EventRecorder(host.Client.Event);

        Assert.False(host.Client.Theme.ChooseTheme(id));

        Assert.Equal(1, host.Client.Theme.NowThemeId);
        Assert.Empty(events.Seen);
        Assert.Contains(ThemeLog(host), l => l.Contains($"theme {id} is unknown or locked", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void An_unknown_material_is_refused_without_an_event(int id)
    {
        using var host = Boot();
        var events = new EventRecorder(host.Client.Event);

        Assert.False(host.Client.Theme.ChooseMaterial(id));

        Assert.Equal(1, host.Client.Theme.NowMaterialID);
        Assert.Empty(events.Seen);
    }

    [Fact]
    public void A_video_theme_can_be_chosen_once_unlocked_and_unlocks_keep_their_order()
    {
        using var host = Boot();
        var theme = host.Client.Theme;
        // Theme 9 needs no unlock, while 12 is refused until it has one.
        Assert.True(theme.ChooseTheme(9));
        Assert.False(theme.ChooseTheme(12));

        theme.AddThemeUnlocks(12);
        theme.AddThemeUnlocks(10);

        Assert.True(theme.ChooseTheme(12));
        // Unlocks are stored in the order they were added, 12 before 10, and are not sorted.
        Assert.Equal("12,10", Saved(host)["ThemeUnlocks"].OptString());
        Assert.False(theme.ChooseTheme(11));
    }

    [Fact]
    public void The_choices_and_unlocks_come_back_on_the_next_start()
    {
        string document;
        using (var first = Boot())
        {
            // The unlock has to come first, or choosing 11 would be refused and the save would
            // keep theme 1.
            first.Client.Theme.AddThemeUnlocks(11);
            first.Client.Theme.ChooseTheme(11);
            first.Client.Theme.ChooseMaterial(2);
            document = first.Client.AllModInfo.ToString();
        }

        using var host = Boot(document);

        Assert.Equal((11, 2), (host.Client.Theme.NowThemeId, host.Client.Theme.NowMaterialID));
        Assert.Equal([11], host.Client.Theme.ThemeUnlocks);
        Assert.Equal(2, Block.MaterialOn(host.Engine));
    }

    /// <summary>
    /// Columns: the saved member, the expected theme, material and unlocks, and the expected log
    /// text, with null for none. Members are repaired one by one: theme 5 survives beside the bad
    /// material 4. Whole numbers in quotes are accepted. Theme 11 holds only if the unlocks contain
    /// it, so "10" falls back to 1 and "10,11" keeps 11. The unreadable "x" among the unlocks is
    /// skipped without a message.
    /// </summary>
    public static TheoryData<string, int, int, int[], string?> BrokenMembers => new()
    {
        { """{"NowThemeId":99}""", 1, 1, [], "Saved theme 99 is unknown or still locked" },
        { """{"NowThemeId":0}""", 1, 1, [], "Saved theme 0 is unknown or still locked" },
        { """{"NowThemeId":11,"ThemeUnlocks":"10"}""", 1, 1, [10], "Saved theme 11 is unknown or still locked" },
        { """{"NowThemeId":11,"ThemeUnlocks":"10,11"}""", 11, 1, [10, 11], null },
        { """{"NowThemeId":"7","NowMaterialID":"2"}""", 7, 2, [], null },
        { """{"NowThemeId":"abc"}""", 1, 1, [], "Saved \"NowThemeId\" is not a whole number" },
        { """{"NowThemeId":5,"NowMaterialID":4}""", 5, 1, [], "Saved material 4 does not exist" },
        { """{"NowMaterialID":true}""", 1, 1, [], "Saved \"NowMaterialID\" is not a whole number" },
        { """5""", 1, 1, [], "The saved member is not an object" },
        { """{"ThemeUnlocks":"10,x,12"}""", 1, 1, [10, 12], null },
    };

    [Theory]
    [MemberData(nameof(BrokenMembers))]
    public void A_bad_saved_member_falls_back_to_the_defaults_with_a_log_line(string member, int theme, int material, int[] unlocks, string? logged)
    {
        // The member goes in as raw JSON, so a row can also replace the whole object, as the bare
        // 5 does.
        using var host = Boot("{\"ModTheme\":" + member + "}");
        var mod = host.Client.Theme;

        Assert.Equal((theme, material), (mod.NowThemeId, mod.NowMaterialID));
        Assert.Equal(unlocks, mod.ThemeUnlocks);
        if (logged != null) Assert.Contains(ThemeLog(host), l => l.Contains(logged, StringComparison.Ordinal));
        else Assert.DoesNotContain(ThemeLog(host), l => l.Contains("Saved", StringComparison.Ordinal));
    }

    [Fact]
    public void A_watched_unlock_video_unlocks_and_chooses_the_theme()
    {
        using var host = Boot();
        var theme = host.Client.Theme;
        var events = new EventRecorder(host.Client.Event);
        var placements = new List<string>();
        // Finishes the video inside the call, so the unlock is settled by the time UnlockByVideo
        // returns.
        theme.ShowRewardedVideo = (placement, finish) =>
        {
            placements.Add(placement);
            finish(true);
        };
        bool? granted = null;

        Assert.True(theme.UnlockByVideo(10, ok => granted = ok));

        Assert.Equal(["ThemeUnlock"], placements);
        Assert.True(granted);
        Assert.Equal([10], theme.ThemeUnlocks);
        Assert.Equal(10, theme.NowThemeId);
        Assert.Equal([EventEnum.ChooseTheme], events.Seen);
        Assert.Equal("10", Saved(host)["ThemeUnlocks"].OptString());

        // Theme 10 is now unlocked and 3 never needed it, so neither request may play a video; the
        // placement list stays at one entry.
        Assert.False(theme.UnlockByVideo(10));
        Assert.False(theme.UnlockByVideo(3));
        Assert.Single(placements);
    }

    [Fact]
    public void An_unfinished_video_leaves_the_theme_locked_and_unchosen()
    {
        using var host = Boot();
        var theme = host.Client.Theme;
        theme.ShowRewardedVideo = (_, finish) => finish(false);
        bool? granted = null;

        // True says only that the request was accepted. The outcome arrives through the callback,
        // here false.
        Assert.True(theme.UnlockByVideo(11, ok => granted = ok));

        Assert.False(granted);
        Assert.Empty(theme.ThemeUnlocks);
        Assert.Equal(1, theme.NowThemeId);
    }

    [Fact]
    public void Two_completions_for_one_theme_unlock_it_once()
    {
        using var host = Boot();
        var theme = host.Client.Theme;
        var pending = new List<Action<bool>>();
        // Holds the completions back, so both requests start while 12 is still locked. The second
        // completion then finds it unlocked and must not add it again.
        theme.ShowRewardedVideo = (_, finish) => pending.Add(finish);

        theme.UnlockByVideo(12);
        theme.UnlockByVideo(12);
        pending.ForEach(finish => finish(true));

        Assert.Equal([12], theme.ThemeUnlocks);
    }

    [Fact]
    public void Without_a_ready_video_the_unlock_grants_nothing()
    {
        using var host = Boot();
        bool? granted = null;

        host.Client.Theme.UnlockByVideo(10, ok => granted = ok);

        // The variable starts as null, and Assert.False fails on null, so this also proves that
        // the callback ran although no video delegate was set.
        Assert.False(granted);
        Assert.Empty(host.Client.Theme.ThemeUnlocks);
    }

    /// <summary>
    /// Puts one handler on three kinds of event, so Seen keeps their order across kinds. Other
    /// events are not recorded, and an empty list says nothing about them.
    /// </summary>
    private sealed class EventRecorder
    {
        public EventRecorder(ModEvent bus)
        {
            foreach (var e in new[] { EventEnum.ChooseTheme, EventEnum.ChooseMaterial, EventEnum.RefreshThemeSkin })
                bus.AddEvent(e, On);
        }

        public List<EventEnum> Seen { get; } = new();

        private void On(EventEnum eventType, object[] args) => Seen.Add(eventType);
    }
}
