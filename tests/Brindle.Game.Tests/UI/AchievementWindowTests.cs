/*
 * Drives the achievement banner through its static Show call and checks what reaches the screen.
 * xUnit builds a new instance for each test case, so every case gets its own DialogHost and
 * Dispose tears it down. Time passes only when a test runs frames, which makes the closing delay
 * exact enough to bracket. The last test reaches the banner from the score side instead, by adding
 * classic points.
 */
using Brindle.Engine.Components;
using Brindle.Game.Tests.UI.Windows;
using Brindle.Game.UI;
using Brindle.Game.UI.Components;
using Brindle.Game.UI.Windows;

namespace Brindle.Game.Tests.UI;

public sealed class AchievementWindowTests : IDisposable
{
    private const WindowEnum Id = WindowEnum.Achievement;
    private const string Number = "Content/Eff_Achievement/Number/";

    private readonly DialogHost _dialogs = new();

    public void Dispose() => _dialogs.Dispose();

    /// <summary>
    /// Reads the five picture slots from left to right. A hidden slot gives null whatever sprite it
    /// still holds, so a leftover from a longer text is not counted.
    /// </summary>
    private string?[] Digits() => Enumerable.Range(1, 5)
        .Select(i => _dialogs.Element(Id, Number + i))
        .Select(n => n.ActiveSelf ? n.GetComponent<Image>()!.Sprite?.Name : null)
        .ToArray();

    /// <summary>
    /// "99.99%" has six characters for five slots, so the percent sign is the one that drops out.
    /// </summary>
    [Theory]
    [InlineData("25%", "bg_achievement_2", "bg_achievement_5", "bg_achievement_%", null, null)]
    [InlineData("12.5%", "bg_achievement_1", "bg_achievement_2", "bg_achievement_.", "bg_achievement_5", "bg_achievement_%")]
    [InlineData("99.99%", "bg_achievement_9", "bg_achievement_9", "bg_achievement_.", "bg_achievement_9", "bg_achievement_9")]
    [InlineData("5%", "bg_achievement_5", "bg_achievement_%", null, null, null)]
    public void The_banner_spells_the_percent_in_picture_digits(string percent, string? d1, string? d2, string? d3, string? d4, string? d5)
    {
        Window_Achievement.Show(_dialogs.Host.Engine, percent);
        _dialogs.Host.Frame();

        Assert.Equal(new[] { d1, d2, d3, d4, d5 }.AsEnumerable(), Digits());
        // Each shown digit takes its picture's own size ("." is narrower than "5").
        var shown = Enumerable.Range(1, 5).Select(i => _dialogs.Element(Id, Number + i)).Where(n => n.ActiveSelf).ToList();
        Assert.All(shown, n => Assert.Equal(n.GetComponent<Image>()!.Sprite!.Width, n.SizeDelta.X));
        Assert.Empty(_dialogs.BindingErrors(nameof(Window_Achievement)));
    }

    [Fact]
    public void The_banner_closes_by_itself_and_a_second_percent_restarts_its_wait()
    {
        Window_Achievement.Show(_dialogs.Host.Engine, "25%");
        _dialogs.Host.RunSeconds(2f);
        Assert.True(Window_Achievement.IsOpenOn(_dialogs.Host.Engine));

        // Comes 2 s into the first wait. Being open 2 s later, 4 s in all, and closed at 3.2 s
        // after this call shows the wait counts from the latest percent.
        Window_Achievement.Show(_dialogs.Host.Engine, "12.5%");
        _dialogs.Host.RunSeconds(2f);
        Assert.True(_dialogs.IsOpen(Id));
        // The third slot tells the texts apart: "." in 12.5%, "%" in 25%.
        Assert.Equal("bg_achievement_.", Digits()[2]);

        _dialogs.Host.RunSeconds(1.2f);
        Assert.False(_dialogs.IsOpen(Id));
        Assert.False(Window_Achievement.IsOpenOn(_dialogs.Host.Engine));
        Assert.False(Component_AlphaBG.On(_dialogs.Host.Engine)!.IsOpen);
    }

    [Fact]
    public void A_dialog_opened_over_the_banner_keeps_its_veil_when_the_banner_goes()
    {
        Window_Achievement.Show(_dialogs.Host.Engine, "45%");
        _dialogs.Host.RunSeconds(1f);
        _dialogs.Show(WindowEnum.GamePause);

        // Brings the banner to 3.5 s, past the 3.2 s by which the test above finds it closed.
        _dialogs.Host.RunSeconds(2.5f);

        Assert.False(_dialogs.IsOpen(Id));
        Assert.True(_dialogs.IsOpen(WindowEnum.GamePause));
        Assert.True(Component_AlphaBG.On(_dialogs.Host.Engine)!.IsOpen);
    }

    [Theory]
    [InlineData(Brindle.Game.Core.GameLevelType.Normal, true)]
    [InlineData(Brindle.Game.Core.GameLevelType.Guide, false)]
    public void A_classic_score_that_passes_a_threshold_shows_the_banner_outside_the_guide(Brindle.Game.Core.GameLevelType type, bool shown)
    {
        var game = Brindle.Game.Client.Client.Inst!.Game;
        game.Classic.LevelType = type;

        // 4500 points in one step read as 20%; the same score in the guide must leave the banner
        // closed.
        game.AddClassicScore(4500, false, default);
        _dialogs.Host.Frame();

        Assert.Equal(shown, _dialogs.IsOpen(Id));
        if (shown) Assert.Equal(new[] { "bg_achievement_2", "bg_achievement_0", "bg_achievement_%", null, null }.AsEnumerable(), Digits());
    }
}
