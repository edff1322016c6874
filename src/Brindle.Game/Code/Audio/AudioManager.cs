using Brindle.Engine;
using Brindle.Engine.Resources;
using Brindle.Engine.Scene;
using Brindle.Engine.Util;
using Brindle.Game.Client.Modules.Game;
using Brindle.Plugin.Util;

namespace Brindle.Game.Audio;

/// <summary>
/// The game's sound: the music, effect and voice players, the background music, the global mute
/// and the silence while an advertisement plays. A part that has its engine reaches it through
/// <see cref="On"/>; a one-shot effect is played from anywhere with <see cref="PlaySound"/>.
/// </summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    public const string MusicVolumeKey = "MusicVol";
    public const string SfxVolumeKey = "SfxVol";
    public const string VoiceVolumeKey = "VoiceVol";

    /// <summary>The background music the game ships; one is drawn at start-up and loops.</summary>
    public static readonly string[] DefaultMusicList = ["Audio/Music/Music_1", "Audio/Music/Music_2", "Audio/Music/Music_3"];

    private bool _silenced;
    private bool _applicationPaused;
    private EngineRuntime? _engine;

    public AudioPlayer MusicPlayer { get; set; } = null!;
    public AudioPlayer SfxPlayer { get; set; } = null!;
    public AudioPlayer VoicePlayer { get; set; } = null!;
    public string[] MusicList { get; set; } = [];

    /// <summary>Called with the new <see cref="IsMute"/> after the global mute changes.</summary>
    public Action<bool>? OnChange { get; set; }

    /// <summary>
    /// Builds the audio object under <paramref name="parent"/>: the manager with its three players,
    /// their volume keys and the shipped music. Everything is in place before any of it wakes.
    /// </summary>
    public static AudioManager Create(Node parent)
    {
        // Window templates put the click sound on their buttons; it must be known before they load.
        ComponentRegistry.Register<AudioButton>();

        var root = new Node("AudioManager");
        var manager = root.AddComponent<AudioManager>();
        manager.MusicPlayer = AddPlayer(root, "Music", MusicVolumeKey, loop: true);
        manager.SfxPlayer = AddPlayer(root, "Sfx", SfxVolumeKey, loop: false);
        manager.VoicePlayer = AddPlayer(root, "Voice", VoiceVolumeKey, loop: false);
        manager.MusicList = [.. DefaultMusicList];
        root.SetParent(parent);
        return manager;
    }

    /// <summary>
    /// The sounds of the game module's moments on <paramref name="engine"/>, from now on: a fresh
    /// Classic layout loading, the fanfare of a won level and of the first record of a game.
    /// </summary>
    public static void Follow(EngineRuntime engine, ModGame game)
    {
        game.FreshLayoutStarted += () => PlaySound(engine, AudioClipPath.ClassicGame_LayoutLoading);
        game.LevelWon += () => PlaySound(engine, AudioClipPath.Game_NewRecord);
        game.Score.FirstRecordOfGame += _ => PlaySound(engine, AudioClipPath.Game_NewRecord);
    }

    /// <summary><paramref name="engine"/>'s audio manager, or null when there is none (or it is destroyed).</summary>
    public static AudioManager? On(EngineRuntime? engine) =>
        engine?.Find<AudioManager>() is { IsDestroyed: false } audio ? audio : null;

    /// <summary>
    /// Plays an effect on <paramref name="engine"/>'s sound-effect player; nothing when it has no
    /// audio manager.
    /// </summary>
    public static void PlaySound(EngineRuntime? engine, string clipPath) => On(engine)?.SfxPlayer?.Play(clipPath);

    /// <summary>True when all three players are at volume 0. Setting it turns all three off, or all full on.</summary>
    public bool IsMute
    {
        get => Players().All(p => p.IsMute);
        set
        {
            foreach (var player in Players()) player.Vol = value ? 0f : 1f;
            OnChange?.Invoke(IsMute);
        }
    }

    /// <summary>Starts one of <see cref="MusicList"/>, drawn at random; an empty list leaves the game quiet.</summary>
    public void PlayRandomMusic()
    {
        if (MusicList is not { Length: > 0 } || MusicPlayer == null) return;
        var index = Engine.Random.Next(MusicList.Length);
        MusicPlayer.Play(MusicList[index]);
    }

    public void StopMusic() => MusicPlayer?.Stop();

    public void PauseMusic() => MusicPlayer?.Pause();

    public void ResumeMusic() => MusicPlayer?.Resume();

    /// <summary>Holds every sound while a full-screen advertisement plays (true) and lets it go on afterwards (false).</summary>
    public void Silence(bool s)
    {
        _silenced = s;
        ApplyListener();
        if (s) MusicPlayer?.Pause();
        else MusicPlayer?.Resume();
    }

    protected override void Awake()
    {
        _engine = Engine;
        _engine.ApplicationPause += OnApplicationPause;
    }

    protected override void OnDestroy()
    {
        if (_engine != null) _engine.ApplicationPause -= OnApplicationPause;
        _engine = null;
        base.OnDestroy();
    }

    // Going to the background silences the game as the device would, and coming back lets the
    // music go on where it was (unless the game had paused it itself).
    private void OnApplicationPause(bool paused)
    {
        _applicationPaused = paused;
        ApplyListener();
    }

    private void ApplyListener()
    {
        var paused = _silenced || _applicationPaused;
        foreach (var player in Players()) player.SetListenerPaused(paused);
    }

    private IEnumerable<AudioPlayer> Players()
    {
        if (MusicPlayer != null) yield return MusicPlayer;
        if (SfxPlayer != null) yield return SfxPlayer;
        if (VoicePlayer != null) yield return VoicePlayer;
    }

    private static AudioPlayer AddPlayer(Node root, string name, string saveKey, bool loop)
    {
        var player = new Node(name, root).AddComponent<AudioPlayer>();
        player.saveKey = saveKey;
        player.Loop = loop;
        return player;
    }
}
