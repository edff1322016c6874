/*
 * Starts a classic game on a test host and checks what its window shows: button art, the rolling
 * score, the board frame and the bound elements. StartClassic gives each test its own host and the
 * open window. The tests then change the theme or the score, let frames or seconds pass, and read
 * the elements back by their path in the window.
 */
using Brindle.Engine.Components;
using Brindle.Engine.UI;
using Brindle.Game.Client;
using Brindle.Game.Core;
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.UI;
using Brindle.Game.UI.Windows;

namespace Brindle.Game.Tests.UI;

public class GameWindowTests
{
    /// <summary>
    /// The order matters: the client exists only after Boot, and the window is fetched after the
    /// frame that follows StartGame. The caller owns the returned host and has to dispose it, which
    /// the tests do through a using declaration.
    /// </summary>
    private static (GameTestHost Host, Window_Game Window) StartClassic()
    {
        var host = new GameTestHost();
        host.Frame();
        host.Boot();
        host.Client.Game.StartGame(GameMode.Classic, false, true);
        host.Frame();
        return (host, host.UI.GetWindow<Window_Game>()!);
    }

    // As on the main menu: where the theme's icon tint would not read on purple, the top bar's
    // buttons wear the theme's deep button.
    [Theory]
    [InlineData(1, "btn_purple")]
    [InlineData(2, "btn_theme_2")]
    [InlineData(10, "btn_theme_10")]
    public void The_top_bar_buttons_wear_a_deep_button_where_the_icon_tint_would_not_read(int theme, string button)
    {
        var (host, window) = StartClassic();
        using var _ = host;
        // Theme 10 has to be unlocked first, because the next line requires ChooseTheme to accept
        // it; themes 1 and 2 are chosen without this.
        if (theme > 9) host.Client.Theme.AddThemeUnlocks(theme);
        Assert.True(host.Client.Theme.ChooseTheme(theme));
        host.Frame();

        Assert.Equal(button, window.Find<Image>("Content/Top/Classic/BtnPause")!.Sprite!.Name);
        Assert.Equal(ConstDefine.ButtonIconColorDic[theme], window.Find<Image>("Content/Top/Classic/BtnPause/Icon1")!.Color);
    }

    [Fact]
    public void The_game_window_finds_every_element_and_button_it_binds()
    {
        var (host, window) = StartClassic();
        using var _ = host;
        Assert.True(window.IsOpen);
        Assert.True(host.Client.Game.IsStartGame);
        // Binding trouble is read from the log: a line that names Window_Game together with one of
        // these three phrases fails the test.
        Assert.DoesNotContain(host.LogLines, l => l.Contains("Window_Game") && (l.Contains("no element at") || l.Contains("no button at") || l.Contains("has no")));
        Assert.NotNull(host.Engine.Find<Brindle.Game.Game.GameManager>());
    }

    [Theory]
    [InlineData(9, 0.1f)]
    [InlineData(10, 0.5f)]
    public void A_score_change_rolls_up_quickly_when_small_and_in_half_a_second_otherwise(int gain, float seconds)
    {
        var (host, window) = StartClassic();
        using var _ = host;
        var classic = host.Client.Game.Classic;
        var before = window.Props.txtClassicScore;
        classic.LastScore = before + gain;
        // Setting LastScore changes only the data; this message tells the window to roll its shown
        // score toward it.
        host.UI.SendMessage((int)WindowEnum.Game, new Msg_Window_Game(Window_Game_MsgEnum.RefreshClassic));

        // Stops halfway, where the shown score must still be short of the end. A gain of 10 is
        // checked at 0.25 s, where at most 9 may have been added, and again at 0.55 s, where the
        // full 10 must be there.
        host.RunSeconds(seconds * 0.5f);
        Assert.InRange(window.Props.txtClassicScore, before, before + gain - 1);
        host.RunSeconds(seconds * 0.5f + 0.05f);
        Assert.Equal(before + gain, window.Props.txtClassicScore);
        Assert.Equal((before + gain).ToString(), window.Find<Label>("Content/Classic/Score")!.Text);
    }

    [Theory]
    [InlineData(3, "frame_board_1", 1034f, 1048f)]
    [InlineData(4, "frame_board_2", 1040f, 1060f)]
    public void The_board_frame_follows_the_theme(int theme, string sprite, float width, float height)
    {
        var (host, window) = StartClassic();
        using var _ = host;
        host.Client.Theme.ChooseTheme(theme);
        // The theme handler is called directly, so the frame can be read at once without running a
        // frame in between.
        window.OnThemeChange(Brindle.Game.Client.Modules.Event.EventEnum.ChooseTheme, Array.Empty<object>());
        var frame = window.Find("Content/Game_BlockGrid/1")!;
        Assert.Equal(sprite, frame.GetComponent<Image>()!.Sprite!.Name);
        Assert.Equal(new System.Numerics.Vector2(width, height), frame.SizeDelta);
    }

    [Fact]
    public void The_top_bar_buttons_sound_when_pressed()
    {
        var (host, window) = StartClassic();
        using var _ = host;
        foreach (var path in new[] { "Content/Top/Classic/BtnPause", "Content/Top/Adventure/BtnPause", "Content/Top/Adventure/BtnReturn" })
            Assert.NotNull(window.Find<Brindle.Game.Audio.AudioButton>(path));
    }
}
