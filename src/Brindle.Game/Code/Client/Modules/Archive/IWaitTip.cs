namespace Brindle.Game.Client.Modules.Archive;

/// <summary>The blocking "please wait" tip shown while the archive talks to the cloud.</summary>
public interface IWaitTip
{
    void Show(string text);

    /// <summary>Replaces the text of the tip being shown.</summary>
    void SetInfo(string text);

    /// <summary>Closes the tip after <paramref name="delayTime"/> seconds of real time (at once for 0), then calls <paramref name="onDone"/>.</summary>
    void Hide(float delayTime, Action? onDone);
}
