/*
 * Exercises the audio manager: random music, muting, pausing, and the holds placed by the
 * application going to the background and by an advertisement. Tests call the manager found
 * through AudioManager.Inst, then compare the host's list of started clips with the state of the
 * music player's source. Starting a clip adds to that list and resuming does not, which tells a
 * resumed track from a restarted one. Only the start-up test boots the game; elsewhere no music
 * runs until the test asks for it.
 */
using Brindle.Game.Audio;
using Brindle.Game.Tests.TestSupport;

namespace Brindle.Game.Tests.Audio;

public sealed class AudioManagerTests : IDisposable
{
    private readonly GameTestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Throws when there is no manager, so a broken set-up fails with a clear message instead of a
    /// null reference.
    /// </summary>
    private AudioManager Manager => AudioManager.Inst ?? throw new InvalidOperationException("no audio manager");

    private List<string> Played => _host.Audio.Played;

    [Fact]
    public void Start_up_starts_one_track_of_the_list_as_a_loop_that_outlasts_its_length()
    {
        _host.Boot();

        var track = Assert.Single(Played);
        Assert.Contains(track, AudioManager.DefaultMusicList);
        var source = Manager.MusicPlayer.Source!;
        Assert.True(source.Loop);
        Assert.True(source.IsPlaying);

        // The loops are written to wrap round: the same track goes on and no other follows it.
        _host.RunSeconds(source.Clip!.LengthSeconds + 1f);
        Assert.True(source.IsPlaying);
        Assert.Equal(track, source.Clip.Path);
        Assert.Single(Played);
    }

    [Fact]
    public void Each_draw_picks_from_the_whole_list_and_a_new_track_replaces_the_one_playing()
    {
        var drawn = new HashSet<string>();
        // The check is statistical: repeated draws vanish in the set, and sixty of them make a
        // missed track very unlikely. With three equally likely tracks, for example, the chance is
        // about 3 * (2/3)^60, far below one in a billion.
        for (var i = 0; i < 60; i++)
        {
            Manager.PlayRandomMusic();
            drawn.Add(Played[^1]);
            Assert.Equal(1, _host.Audio.PlayingCount);
        }
        Assert.Equal(AudioManager.DefaultMusicList.ToHashSet(), drawn);
    }

    [Fact]
    public void An_empty_music_list_leaves_the_game_quiet_without_a_complaint()
    {
        Manager.MusicList = [];
        // Errors are counted before and after, so anything logged during set-up does not disturb
        // the result.
        var errorsBefore = ErrorCount();

        Manager.PlayRandomMusic();

        Assert.Empty(Played);
        Assert.Equal(errorsBefore, ErrorCount());
    }

    [Fact]
    public void A_music_track_that_is_missing_is_logged_once_and_nothing_plays()
    {
        Manager.MusicList = ["Audio/Music/NoSuchTrack"];

        Manager.PlayRandomMusic();
        // The second request shows that the same missing path is not logged again.
        Manager.PlayRandomMusic();

        Assert.Empty(Played);
        Assert.False(Manager.MusicPlayer.Source!.IsPlaying);
        Assert.Single(_host.LogLines, l => l.Contains("\"Audio/Music/NoSuchTrack\""));
    }

    [Fact]
    public void Global_mute_silences_all_three_players_keeps_the_music_going_and_reports_the_change()
    {
        var changes = new List<bool>();
        // This assigns the callback rather than adding to it, so the list takes the place of a
        // handler set earlier.
        Manager.OnChange = changes.Add;
        Manager.PlayRandomMusic();

        Manager.IsMute = true;

        Assert.True(Manager.IsMute);
        Assert.All(Players(), p => Assert.Equal(0f, p.Vol));
        Assert.All(Players(), p => Assert.True(p.Source!.Mute));
        // Muting is stored as volume zero under each player's own key, which is how a muted player
        // wakes muted on the next run.
        Assert.Equal("0", _host.Preferences.Values[AudioManager.MusicVolumeKey]);
        Assert.Equal("0", _host.Preferences.Values[AudioManager.SfxVolumeKey]);
        Assert.Equal("0", _host.Preferences.Values[AudioManager.VoiceVolumeKey]);
        Assert.True(Manager.MusicPlayer.Source!.IsPlaying);
        // Muted music runs on silently, but an effect asked for while muted is not started at all.
        AudioManager.PlaySound(AudioClipPath.Pick_Up);
        Assert.DoesNotContain(AudioClipPath.Pick_Up, Played);

        Manager.IsMute = false;

        Assert.False(Manager.IsMute);
        Assert.All(Players(), p => Assert.Equal(1f, p.Vol));
        Assert.False(Manager.MusicPlayer.Source!.Mute);
        // Each switch changes three players yet is reported once, with the new state.
        Assert.Equal([true, false], changes);
        AudioManager.PlaySound(AudioClipPath.Pick_Up);
        Assert.Contains(AudioClipPath.Pick_Up, Played);
    }

    [Fact]
    public void Only_all_three_at_zero_counts_as_muted()
    {
        // Two of three players at zero are not enough; the manager's IsMute turns true only with
        // the third.
        Manager.MusicPlayer.IsMute = true;
        Manager.SfxPlayer.IsMute = true;
        Assert.False(Manager.IsMute);

        Manager.VoicePlayer.IsMute = true;
        Assert.True(Manager.IsMute);
    }

    [Fact]
    public void Music_pauses_and_resumes_where_it_was()
    {
        Manager.PlayRandomMusic();
        var source = Manager.MusicPlayer.Source!;

        Manager.PauseMusic();
        Assert.True(source.IsPaused);
        // Thirty frames pass while paused. The single entry in Played then shows that the track
        // was resumed and not started afresh.
        _host.Frame(30);
        Manager.ResumeMusic();

        Assert.True(source.IsPlaying);
        Assert.Single(Played);
    }

    [Fact]
    public void With_the_music_at_zero_stop_pause_and_resume_leave_the_muted_source_alone()
    {
        // Pause, resume and stop have no effect on music at volume zero: even after StopMusic the
        // source is still playing, only muted. Code that needs the track to end has to stop it
        // before muting.
        Manager.PlayRandomMusic();
        Manager.MusicPlayer.IsMute = true;
        var source = Manager.MusicPlayer.Source!;

        Manager.PauseMusic();
        Assert.False(source.IsPaused);
        Assert.True(source.IsPlaying);
        Manager.ResumeMusic();
        Manager.StopMusic();

        Assert.True(source.IsPlaying);
        Assert.True(source.Mute);
    }

    [Fact]
    public void Stopping_the_music_ends_it()
    {
        Manager.PlayRandomMusic();

        Manager.StopMusic();

        Assert.False(Manager.MusicPlayer.Source!.IsPlaying);
        Assert.Equal(0, _host.Audio.PlayingCount);
    }

    [Fact]
    public void Going_to_the_background_holds_every_sound_and_coming_back_lets_the_music_go_on()
    {
        Manager.PlayRandomMusic();
        var source = Manager.MusicPlayer.Source!;

        // NotifyPause stands for the application leaving and returning. The hold pauses the music
        // source and refuses new effects, and lifting it lets the music go on without a call to
        // ResumeMusic.
        _host.Engine.NotifyPause(true);
        Assert.True(source.IsPaused);
        AudioManager.PlaySound(AudioClipPath.Get_Coin);
        Assert.DoesNotContain(AudioClipPath.Get_Coin, Played);

        _host.Engine.NotifyPause(false);
        Assert.True(source.IsPlaying);
        AudioManager.PlaySound(AudioClipPath.Get_Coin);
        Assert.Contains(AudioClipPath.Get_Coin, Played);
    }

    [Fact]
    public void Music_the_game_paused_stays_paused_after_the_application_comes_back()
    {
        Manager.PlayRandomMusic();
        // The game's own pause is kept apart from the application's hold. Lifting the hold must
        // not undo it; only ResumeMusic does.
        Manager.PauseMusic();

        _host.Engine.NotifyPause(true);
        _host.Engine.NotifyPause(false);

        Assert.True(Manager.MusicPlayer.Source!.IsPaused);
        Manager.ResumeMusic();
        Assert.True(Manager.MusicPlayer.Source!.IsPlaying);
    }

    [Fact]
    public void An_advertisement_silences_the_game_and_its_end_lets_it_sound_again()
    {
        Manager.PlayRandomMusic();
        var source = Manager.MusicPlayer.Source!;

        Manager.Silence(true);
        Assert.True(source.IsPaused);
        AudioManager.PlaySound(AudioClipPath.Button_Click);
        // A resume during the silence must not break through it, so the source stays paused until
        // Silence(false).
        Manager.ResumeMusic();
        Assert.True(source.IsPaused);
        Assert.DoesNotContain(AudioClipPath.Button_Click, Played);

        Manager.Silence(false);
        Assert.True(source.IsPlaying);
        AudioManager.PlaySound(AudioClipPath.Button_Click);
        Assert.Contains(AudioClipPath.Button_Click, Played);
    }

    [Fact]
    public void An_advertisement_that_ends_while_the_application_is_away_keeps_the_music_held_until_it_returns()
    {
        Manager.PlayRandomMusic();
        var source = Manager.MusicPlayer.Source!;

        // Two holds overlap here, the advertisement's and the application's. Ending the
        // advertisement lifts only one, so the source stays paused until NotifyPause(false) lifts
        // the other.
        Manager.Silence(true);
        _host.Engine.NotifyPause(true);
        Manager.Silence(false);
        Assert.True(source.IsPaused);

        _host.Engine.NotifyPause(false);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Music_started_during_an_advertisement_waits_for_its_end()
    {
        Manager.Silence(true);
        // The track is chosen and given to the source at once, but held paused, so the end of the
        // silence can start it without a new draw.
        Manager.PlayRandomMusic();
        Assert.True(Manager.MusicPlayer.Source!.IsPaused);

        Manager.Silence(false);
        Assert.True(Manager.MusicPlayer.Source!.IsPlaying);
    }

    [Fact]
    public void The_manager_is_one_per_game_and_lives_under_the_root_object()
    {
        Assert.Same(_host.ClientNode, Manager.Node.Parent);
        Assert.Same(Manager, _host.ClientNode!.GetComponentInChildren<AudioManager>());
        // Searches the whole stage, not just the root object's children, so a second manager
        // elsewhere would be found too.
        Assert.Single(_host.Engine.Stage.Root.DescendantsAndSelf(), n => n.GetComponent<AudioManager>() != null);
    }

    private AudioPlayer[] Players() => [Manager.MusicPlayer, Manager.SfxPlayer, Manager.VoicePlayer];

    private int ErrorCount() => _host.Engine.Log.History.Snapshot().Count(l => l.IsError);
}
