/*
 * Follows the rating flow from the star prompt to the store review or the feedback form, and
 * checks when the game itself brings the prompt up. The window tests swap in a recorder for the
 * rating actions and compare its list of calls, while the module tests keep the game's own actions
 * and read the player and the log. Windows are opened and tapped by path through DialogHost, and
 * time must run after a tap before a window's closing can be checked.
 */
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Game.Tests.UI.Windows;
using Brindle.Game.UI;
using Brindle.Game.UI.Components;
using Brindle.Game.UI.Windows;

namespace Brindle.Game.Tests.UI;

/// <summary>Records what the rating windows ask of the game.</summary>
public sealed class RecordingRatingActions : IRatingActions
{
    /// <summary>
    /// Kept in call order, so a comparison with the whole list also catches an extra or misplaced
    /// call.
    /// </summary>
    public List<string> Calls { get; } = new();

    public bool HasPraise { get; set; }

    public void Review() => Calls.Add("Review");

    /// <summary>
    /// A null feedback leaves the brackets out, while an empty one is written as "[]", so a closed
    /// form can be told from an answer that never reached the form.
    /// </summary>
    public void ReportFeedbackRate(string result, string? feedback) =>
        Calls.Add(feedback == null ? $"Feedback_Rate {result}" : $"Feedback_Rate {result} [{feedback}]");
}

public sealed class PraiseFeedbackWindowTests : IDisposable
{
    private readonly DialogHost _dialogs = new();
    private readonly RecordingRatingActions _rating = new();

    /// <summary>
    /// The recorder is provided before any window opens, so what the windows ask for ends up in its
    /// list.
    /// </summary>
    public PraiseFeedbackWindowTests() => _dialogs.Host.Engine.Provide<IRatingActions>(_rating);

    public void Dispose() => _dialogs.Dispose();

    /// <summary>
    /// Half a second lets a window finish opening or closing before it is tapped or checked.
    /// </summary>
    private void Settle() => _dialogs.Host.RunSeconds(0.5f);

    /// <summary>
    /// Counts runs of the callback given to the prompt. It should run once, when the whole flow is
    /// over, and not when the prompt merely hands over to the form.
    /// </summary>
    private int nextCalls;

    private void OpenPraise()
    {
        Window_Praise.Show(() => nextCalls++);
        Settle();
    }

    private Color StarColour(int i) => _dialogs.Element(WindowEnum.Praise, "Content/Stars/" + i).GetComponent<Image>()!.Color;

    private bool Marked(int i) => _dialogs.Element(WindowEnum.Feedback, $"Content/Options/{i}/Selected").ActiveSelf;

    [Theory]
    [InlineData(WindowEnum.Praise, nameof(Window_Praise))]
    [InlineData(WindowEnum.Feedback, nameof(Window_Feedback))]
    public void Every_declared_path_is_in_the_template_and_every_label_is_translated(WindowEnum id, string name)
    {
        var window = _dialogs.Show(id);
        Settle();

        Assert.Empty(_dialogs.BindingErrors(name));
        // A label's key is its English text, so a label counts as translated when that text is
        // found in the table's EN column.
        var english = _dialogs.Host.Engine.Tables.SelectAll<Brindle.Game.Client.Table.LocalizationData>().Select(r => r.EN).ToHashSet();
        var texts = window.Transform.GetComponentsInChildren<Brindle.Game.Util.UITextToLocal>(includeInactive: true).Select(t => t.mKey).ToList();
        // Needed because Assert.All passes on an empty list, which would hide a template without
        // any labels.
        Assert.NotEmpty(texts);
        Assert.All(texts, t => Assert.Contains(t, english));
    }

    [Fact]
    public void Tapping_a_star_lights_it_and_every_star_before_it()
    {
        OpenPraise();
        Assert.All(Enumerable.Range(1, 5), i => Assert.Equal(Window_Praise.StarOff, StarColour(i)));

        _dialogs.Tap(WindowEnum.Praise, "Content/Stars/3");

        Assert.Equal([true, true, true, false, false], Enumerable.Range(1, 5).Select(i => StarColour(i) == Window_Praise.StarOn));
        // A later tap replaces the earlier choice: one star after three gives a count of 1, not 4.
        _dialogs.Tap(WindowEnum.Praise, "Content/Stars/1");
        Assert.Equal(1, ((Window_Praise)_dialogs.Host.UI.GetWindow((int)WindowEnum.Praise)!).StarCount);
    }

    [Fact]
    public void Five_stars_ask_the_store_for_a_review_and_close_as_rated()
    {
        OpenPraise();
        _dialogs.Tap(WindowEnum.Praise, "Content/Stars/5");
        _dialogs.Tap(WindowEnum.Praise, "Content/BtnSubmit");
        Settle();

        Assert.True(_rating.HasPraise);
        // The review request comes before the report, and the list proves that neither was made
        // twice.
        Assert.Equal(["Review", "Feedback_Rate good"], _rating.Calls);
        Assert.False(_dialogs.IsOpen(WindowEnum.Praise));
        Assert.False(_dialogs.IsOpen(WindowEnum.Feedback));
        Assert.False(Component_AlphaBG.On(_dialogs.Host.Engine)!.IsOpen);
        Assert.Equal(1, nextCalls);
    }

    [Theory]
    [InlineData("Content/BtnLater")]
    [InlineData("Content/Top/BtnClose")]
    public void Leaving_without_submitting_reports_later(string button)
    {
        OpenPraise();
        _dialogs.Tap(WindowEnum.Praise, button);
        Settle();

        Assert.Equal(["Feedback_Rate later"], _rating.Calls);
        // Leaving does not count as having rated, unlike a submit with either four or five stars.
        Assert.False(_rating.HasPraise);
        Assert.False(_dialogs.IsOpen(WindowEnum.Praise));
        Assert.False(Component_AlphaBG.On(_dialogs.Host.Engine)!.IsOpen);
        Assert.Equal(1, nextCalls);
    }

    [Fact]
    public void Four_stars_lead_to_the_form_and_its_answer_names_the_marked_options()
    {
        OpenPraise();
        _dialogs.Tap(WindowEnum.Praise, "Content/Stars/4");
        _dialogs.Tap(WindowEnum.Praise, "Content/BtnSubmit");
        Settle();

        // Set as soon as the stars are submitted, before the form has been answered.
        Assert.True(_rating.HasPraise);
        Assert.False(_dialogs.IsOpen(WindowEnum.Praise));
        Assert.True(_dialogs.IsOpen(WindowEnum.Feedback));
        Assert.True(Component_AlphaBG.On(_dialogs.Host.Engine)!.IsOpen);
        // The callback waits for the form, so it has not run yet although the prompt is closed.
        Assert.Equal(0, nextCalls);

        _dialogs.Tap(WindowEnum.Feedback, "Content/Options/2");
        _dialogs.Tap(WindowEnum.Feedback, "Content/Options/5");
        _dialogs.Tap(WindowEnum.Feedback, "Content/Options/3");
        // The second tap on option 3 takes its mark off again, which leaves 2 and 5.
        _dialogs.Tap(WindowEnum.Feedback, "Content/Options/3");
        Assert.Equal([false, true, false, false, true], Enumerable.Range(1, 5).Select(Marked));

        _dialogs.Tap(WindowEnum.Feedback, "Content/BtnSubmit");
        Settle();

        // Each marked option adds its name and a slash, so the answer ends in a slash: option 2
        // gives "NotAttractive/" and option 5 gives "Others/".
        Assert.Equal(["Feedback_Rate not5-star [NotAttractive/Others/]"], _rating.Calls);
        Assert.False(_dialogs.IsOpen(WindowEnum.Feedback));
        Assert.False(Component_AlphaBG.On(_dialogs.Host.Engine)!.IsOpen);
        Assert.Equal(1, nextCalls);
    }

    [Fact]
    public void Submitting_the_form_with_nothing_marked_asks_for_an_option_and_stays()
    {
        _dialogs.Show(WindowEnum.Feedback);
        Settle();

        _dialogs.Tap(WindowEnum.Feedback, "Content/BtnSubmit");
        Settle();

        Assert.True(_dialogs.IsOpen(WindowEnum.Feedback));
        Assert.Empty(_rating.Calls);
        // Only active labels are searched, so the request must be on screen and not just present
        // in a hidden element.
        var labels = _dialogs.Host.UI.Root.GetComponentsInChildren<Label>(includeInactive: false);
        Assert.Contains(labels, l => l.Text == Window_Feedback.ChooseOneText);
    }

    [Fact]
    public void Closing_the_form_reports_an_empty_answer_and_reopening_it_clears_the_marks()
    {
        _dialogs.Show(WindowEnum.Feedback);
        Settle();
        _dialogs.Tap(WindowEnum.Feedback, "Content/Options/1");

        _dialogs.Tap(WindowEnum.Feedback, "Content/Top/BtnClose");
        Settle();
        // Closing drops the mark on option 1 from the report: the answer is empty, but it is still
        // sent.
        Assert.Equal(["Feedback_Rate not5-star []"], _rating.Calls);

        _dialogs.Show(WindowEnum.Feedback);
        Settle();
        Assert.All(Enumerable.Range(1, 5), i => Assert.False(Marked(i)));
    }
}

/// <summary>
/// Uses the client that DialogHost brings up, without the recorder, so the prompt's answer goes
/// through to the player profile.
/// </summary>
public sealed class PraiseModuleTests : IDisposable
{
    private readonly DialogHost _dialogs = new();

    public void Dispose() => _dialogs.Dispose();

    [Fact]
    public void The_player_profile_opens_the_prompt_and_a_five_star_answer_is_kept_and_reported()
    {
        var player = Brindle.Game.Client.Client.Inst!.Player;
        var done = 0;

        player.OpenPraiseWindow(() => done++);
        _dialogs.Host.RunSeconds(0.5f);
        Assert.True(_dialogs.IsOpen(WindowEnum.Praise));

        _dialogs.Tap(WindowEnum.Praise, "Content/Stars/5");
        _dialogs.Tap(WindowEnum.Praise, "Content/BtnSubmit");
        _dialogs.Host.RunSeconds(0.5f);

        Assert.True(player.HasPraise);
        Assert.Equal(1, done);
        Assert.Contains(_dialogs.Host.LogLines, l => l.Contains("Feedback_Rate", StringComparison.Ordinal) && l.Contains("good", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_game_start_shows_the_prompt_when_it_is_due_in_place_of_the_interstitial(int levelIndex, bool prompted)
    {
        var client = Brindle.Game.Client.Client.Inst!;
        // The level index decides whether the prompt is due: at 2 it is not, at 3 it is.
        client.Game.Classic.CurrentLevelIndex = levelIndex;

        client.Game.ShowGameInterAd("StartGame");
        _dialogs.Host.Frame();

        Assert.Equal(prompted, _dialogs.IsOpen(WindowEnum.Praise));
        // The player is marked as prompted for today only when the prompt really opened.
        Assert.Equal(prompted, client.Player.HasShowTodayPraise);
    }

    [Fact]
    public void A_due_prompt_at_a_game_start_stays_in_front_of_the_new_game()
    {
        var client = Brindle.Game.Client.Client.Inst!;
        client.Game.Classic.CurrentLevelIndex = 3;
        client.Game.Classic.LevelType = Brindle.Game.Core.GameLevelType.Normal;

        client.Game.StartGame(Brindle.Game.Core.GameMode.Classic, false, false);
        // Gives the game window time to open after the prompt, which is when it could end up in
        // front of it.
        _dialogs.Host.RunSeconds(2f);

        Assert.True(_dialogs.IsOpen(WindowEnum.Game));
        Assert.True(_dialogs.IsOpen(WindowEnum.Praise));
        var praise = _dialogs.Host.UI.GetWindow((int)WindowEnum.Praise)!.Transform;
        var game = _dialogs.Host.UI.GetWindow((int)WindowEnum.Game)!.Transform;
        // Sibling indexes can be compared only under one parent; there the higher index lies in
        // front.
        Assert.Same(game.Parent, praise.Parent);
        Assert.True(praise.SiblingIndex > game.SiblingIndex);
    }
}
