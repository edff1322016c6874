using System.Collections;
using Brindle.Engine;
using Brindle.Engine.UI;
using Brindle.Game.UI;
using Brindle.Plugin.Util;

namespace Brindle.Game.Client;

// Start-up after PreLoad: data, saved state, window templates, end. Each stage is a routine that
// waits a frame before it begins, so the loading screen gets a picture between the stages.
public sealed partial class Client
{
    /// <summary>Every registered window (those of the window table first, in its order); all are loaded once at start-up.</summary>
    public IReadOnlyList<int> WindowIds => Engine.Find<UIManager>()?.WindowIds ?? [];

    /// <summary>
    /// Runs the remaining stages. <paramref name="onProgress"/> gets the finished share of start-up
    /// after every step (ending at exactly 1); <paramref name="onDone"/> runs once <see cref="Inited"/> is true.
    /// </summary>
    public void InitStart(Action? onDone = null, Action<float>? onProgress = null)
    {
        Log("[Client] Init Start");
        RegisterWindows();
        InitProgress = 0;
        TotalProgress = 3 * mods.Count + WindowIds.Count;
        StartRoutine(InitData(onDone, onProgress));
    }

    /// <summary>
    /// Resets every module and reads the (new) save document again. The window templates are already
    /// loaded, so this goes straight from the saved state to the end stage. Nothing is reported.
    /// </summary>
    public void ReloadInfo(Action? onDone = null)
    {
        foreach (var mod in mods) mod.ResetInfo();
        Inited = false;
        StartRoutine(InitInfo(onDone, null));
    }

    private void StepDone(Action<float>? onProgress)
    {
        InitProgress++;
        onProgress?.Invoke(InitProgress / TotalProgress);
    }

    private IEnumerator InitData(Action? onDone, Action<float>? onProgress)
    {
        yield return null;
        mods.ForEachAsync(
            (mod, next) => mod.InitData(() =>
            {
                StepDone(onProgress);
                next();
            }),
            () => StartRoutine(InitInfo(onDone, onProgress)));
    }

    private IEnumerator InitInfo(Action? onDone, Action<float>? onProgress)
    {
        yield return null;
        LoadAllInfo();
        yield return null;
        mods.ForEachAsync(
            (mod, next) => mod.InitInfo(AllModInfo, () =>
            {
                StepDone(onProgress);
                next();
            }),
            () => InitResource(() => StartRoutine(InitEnd(onDone, onProgress)), onProgress));
    }

    /// <summary>Loads every window template once; later calls finish at once.</summary>
    public void InitResource(Action? onDone, Action<float>? onProgress)
    {
        if (IsResourceInited)
        {
            onDone?.Invoke();
            return;
        }
        Log("[Client] Init Resource");
        StartRoutine(LoadResource(onDone, onProgress));
    }

    /// <summary>Windows loaded between two frames at start-up: one a frame made the loading screen
    /// wait a frame's length per window, most of the start's second; a few keep the bar moving.</summary>
    public const int StartupWindowsPerFrame = 4;

    public IEnumerator LoadResource(Action? onDone, Action<float>? onProgress)
    {
        Log("[Client] Load Resource Start");
        Brindle.Game.Audio.AudioManager.On(Engine)?.PlayRandomMusic();
        yield return null;

        // From here on only one finger is tracked.
        Engine.Input.MultiTouchEnabled = false;
        yield return null;

        yield return UIManager.Inst.LoadWindowsAsync(WindowIds.ToArray(), _ => StepDone(onProgress), StartupWindowsPerFrame);

        IsResourceInited = true;
        Log("[Client] Load Resource End");
        onDone?.Invoke();
    }

    private IEnumerator InitEnd(Action? onDone, Action<float>? onProgress)
    {
        yield return null;
        foreach (var mod in mods)
        {
            mod.InitEnd();
            StepDone(onProgress);
        }
        Inited = true;
        Log("[Client] Init End");
        onDone?.Invoke();
    }
}
