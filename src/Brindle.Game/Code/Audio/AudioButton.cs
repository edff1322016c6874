using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Input;
using Brindle.Engine.Scene;

namespace Brindle.Game.Audio;

/// <summary>
/// The press sound of a button: a click when it can be pressed, a decline when it cannot, and a
/// short buzz either way. Put it next to the button in the template (<c>"script": "AudioButton"</c>).
/// </summary>
public sealed class AudioButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public const int VibrationDuration = 15;

    /// <summary>The device's default strength.</summary>
    public const int VibrationAmplitude = -1;

    private Button? button;
    private bool isPointerDown;

    /// <summary>Sound of a press on an enabled button; <see cref="AudioClipPath.Button_Click"/> when empty.</summary>
    public string AudioTap { get; set; } = "";

    /// <summary>Sound of a press on a disabled button; <see cref="AudioClipPath.Button_Decline"/> when empty.</summary>
    public string AudioDecline { get; set; } = "";

    public bool IsVibration { get; set; } = true;

    /// <summary>Read by the windows that show an interstitial after some presses, not by the button.</summary>
    public bool IsShowInterAd { get; set; } = true;

    protected override void Awake() => button = GetComponent<Button>();

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData)
    {
        // A button added after this component wakes is found on the first press.
        button ??= GetComponent<Button>();
        if (button == null || isPointerDown) return;
        isPointerDown = true;
        string clip;
        if (button.IsInteractable())
        {
            if (string.IsNullOrEmpty(AudioTap)) AudioTap = AudioClipPath.Button_Click;
            clip = AudioTap;
        }
        else
        {
            if (string.IsNullOrEmpty(AudioDecline)) AudioDecline = AudioClipPath.Button_Decline;
            clip = AudioDecline;
        }
        AudioManager.PlaySound(Node.Engine, clip);
        if (IsVibration) Engine.Find<IVibration>()?.Vibrate(VibrationDuration, VibrationAmplitude);
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData) => isPointerDown = false;

    // A window hidden while its button is held never sends the release; the next press must still sound.
    protected override void OnDisable() => isPointerDown = false;
}
