/*
 * Checks the players that the audio manager owns: how a volume is read from the preferences,
 * stored again and passed to the sound source, and what happens to clips that exist, overlap or
 * are missing. The host is built without the root object, so a test creates the manager itself
 * with CreateManager. Stored volumes must be written before that call, because the players read
 * them as they wake. The clip paths and the combo numbering are checked here as well.
 */
using System.Reflection;
using Brindle.Game.Audio;
using Brindle.Game.Tests.TestSupport;

namespace Brindle.Game.Tests.Audio;

public sealed class AudioPlayerTests : IDisposable
{
    // No root object: the test decides what is stored before the players wake.
    private readonly GameTestHost _host = new(new GameTestHostOptions { CreateClient = false });

    public void Dispose()
    {
        // The manager is a scene singleton: take it down with the scene so the next test starts without one.
        foreach (var node in _host.Engine.Stage.Root.Children.ToArray()) node.Destroy();
        _host.Dispose();
    }

    private AudioManager CreateManager() => AudioManager.Create(_host.Engine.Stage.Root);

    /// <summary>
    /// A null row leaves the key unset and gives the default of 1. Values outside 0 to 1 are
    /// clamped, so 7 becomes 1 and -2 becomes 0. Muted follows from the clamped volume being zero,
    /// which is why -2 wakes muted.
    /// </summary>
    [Theory]
    [InlineData(null, 1f, false)]
    [InlineData("0.25", 0.25f, false)]
    [InlineData("0", 0f, true)]
    [InlineData("7", 1f, false)]
    [InlineData("-2", 0f, true)]
    public void A_player_wakes_with_its_stored_volume_or_the_default(string? stored, float volume, bool muted)
    {
        if (stored != null) _host.Preferences.SetString(AudioManager.MusicVolumeKey, stored);

        var music = CreateManager().MusicPlayer;

        Assert.Equal(volume, music.Vol);
        Assert.Equal(volume, music.Source!.Volume);
        Assert.Equal(muted, music.Source.Mute);
        Assert.Equal(muted, music.IsMute);
    }

    [Fact]
    public void A_stored_volume_that_is_not_a_number_is_logged_and_the_default_used()
    {
        _host.Preferences.SetString(AudioManager.SfxVolumeKey, "loud");

        var sfx = CreateManager().SfxPlayer;

        Assert.Equal(1f, sfx.Vol);
        Assert.Contains(_host.LogLines, l => l.Contains(AudioManager.SfxVolumeKey) && l.Contains("not a number"));
    }

    [Fact]
    public void Each_player_keeps_its_own_volume_across_runs()
    {
        var manager = CreateManager();
        manager.MusicPlayer.Vol = 0.5f;
        manager.SfxPlayer.IsMute = true;
        // Checked before the manager is destroyed, so the saves come from the changes themselves
        // and not from shutdown. The lower bound allows extra saves.
        Assert.True(_host.Preferences.SaveCount >= 2);

        // Destroying the manager and creating another stands for a new run, since the host's
        // preferences outlive both.
        manager.Node.Destroy();
        var next = CreateManager();

        Assert.Equal(0.5f, next.MusicPlayer.Vol);
        Assert.True(next.SfxPlayer.IsMute);
        Assert.True(next.SfxPlayer.Source!.Mute);
        Assert.Equal(1f, next.VoicePlayer.Vol);
        // The voice volume was only read, and reading the default must not store it.
        Assert.False(_host.Preferences.HasKey(AudioManager.VoiceVolumeKey));
        Assert.Same(next, AudioManager.Inst);
    }

    [Fact]
    public void Changing_the_volume_reaches_the_sound_that_is_playing()
    {
        var music = CreateManager().MusicPlayer;
        music.Play(AudioManager.DefaultMusicList[0]);

        // Volume zero mutes the source without stopping it, so raising the volume later lets the
        // same sound be heard again.
        music.Vol = 0f;
        Assert.True(music.Source!.Mute);
        Assert.True(music.Source.IsPlaying);

        music.Vol = 0.75f;
        Assert.False(music.Source.Mute);
        Assert.Equal(0.75f, music.Source.Volume);
    }

    /// <summary>
    /// Collects the paths by reflection over the public string constants, so a new constant is
    /// covered without touching this test. Game_Combo is left out because it is only a prefix: the
    /// numbers 1 to ComboClipCount are appended to it. Distinct keeps constants that share a path
    /// from producing duplicate rows.
    /// </summary>
    public static TheoryData<string> EveryClip()
    {
        var data = new TheoryData<string>();
        var paths = typeof(AudioClipPath).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string) && f.Name != nameof(AudioClipPath.Game_Combo))
            .Select(f => (string)f.GetRawConstantValue()!);
        foreach (var path in paths.Distinct()) data.Add(path);
        for (var k = 1; k <= AudioClipPath.ComboClipCount; k++) data.Add(AudioClipPath.Game_Combo + k);
        foreach (var track in AudioManager.DefaultMusicList) data.Add(track);
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryClip))]
    public void Every_sound_of_the_game_is_shipped_and_plays(string path)
    {
        // Music tracks go through the effects player here too, since the point is only that each
        // path loads and starts.
        var sfx = CreateManager().SfxPlayer;

        sfx.Play(path);

        Assert.Equal([path], _host.Audio.Played);
        Assert.DoesNotContain(_host.LogLines, l => l.Contains("no sound at"));
    }

    [Fact]
    public void Effects_play_over_one_another_while_a_second_music_track_replaces_the_first()
    {
        var manager = CreateManager();
        manager.MusicPlayer.Play(AudioManager.DefaultMusicList[0]);
        manager.MusicPlayer.Play(AudioManager.DefaultMusicList[1]);
        Assert.Equal(1, _host.Audio.PlayingCount);
        Assert.Equal(AudioManager.DefaultMusicList[1], manager.MusicPlayer.Source!.Clip!.Path);

        AudioManager.PlaySound(AudioClipPath.Pick_Up);
        AudioManager.PlaySound(AudioClipPath.Put_Down);

        // One music track and two effects make three. Skip(2) passes over the two music starts, as
        // the replaced track stays in the list.
        Assert.Equal(3, _host.Audio.PlayingCount);
        Assert.Equal([AudioClipPath.Pick_Up, AudioClipPath.Put_Down], _host.Audio.Played.Skip(2));
    }

    [Fact]
    public void An_effect_ends_after_its_length()
    {
        var sfx = CreateManager().SfxPlayer;
        sfx.Play(AudioClipPath.Put_Down);
        // The length is read from the clip, so a replaced sound file does not break the test; the
        // extra 0.1 s lets the end fall within a frame.
        var length = _host.Engine.Resources.LoadAudio(AudioClipPath.Put_Down)!.LengthSeconds;

        _host.RunSeconds(length + 0.1f);

        Assert.Equal(0, _host.Audio.PlayingCount);
    }

    [Fact]
    public void A_missing_effect_is_logged_once_and_skipped()
    {
        var sfx = CreateManager().SfxPlayer;

        sfx.Play("Audio/NoSuchSound");
        sfx.Play("Audio/NoSuchSound");
        // A valid clip after the failures shows that the player still works.
        sfx.Play(AudioClipPath.Pick_Up);

        Assert.Equal([AudioClipPath.Pick_Up], _host.Audio.Played);
        Assert.Single(_host.LogLines, l => l.Contains("no sound at \"Audio/NoSuchSound\""));
    }

    [Fact]
    public void Without_an_audio_manager_playing_an_effect_does_nothing()
    {
        // No manager is created in this test, so it also relies on Dispose having removed the one
        // from the test before.
        AudioManager.PlaySound(AudioClipPath.Pick_Up);

        Assert.Empty(_host.Audio.Played);
    }

    /// <summary>
    /// The rows fit (combo - 2) % 6 + 1: combo 7 gives 5 + 1 = 6, combo 8 gives 0 + 1 = 1, and
    /// combo 13 gives 5 + 1 = 6.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(7, 6)]
    [InlineData(8, 1)]
    [InlineData(13, 6)]
    public void The_combo_sound_cycles_through_six_clips_starting_at_combo_two(int combo, int clip)
    {
        Assert.Equal("Audio/Game_Combo_" + clip, AudioClipPath.ComboClip(combo));
    }
}
