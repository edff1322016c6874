using Brindle.Engine.Components;
using Brindle.Engine.Scene;

namespace Brindle.Game.Client.Modules.Device;

// The frame-rate overlay and the render-rate state the effects reset.
public partial class ModSystem
{
    /// <summary>The frame-rate overlay; null until <see cref="PreLoad"/> made it (or when there is no root object).</summary>
    public FPSCounter? FPS { get; private set; }

    /// <summary>Draw every n-th frame; 1 draws every frame. Hosts that can throttle drawing honour it.</summary>
    public int RenderFrameInterval { get; private set; } = 1;

    private float fpsTimer;
    private float fpsTimeInterval;
    private bool isHoldingRendering;

    /// <summary>True while a reset keeps drawing at <see cref="RenderFrameInterval"/> (until its time interval has run out).</summary>
    public bool IsHoldingRendering => isHoldingRendering;

    /// <summary>Effects call this as they start, so that their animation draws every frame.</summary>
    public void ResetDemandRendering(int renderInterval, float timeInterval)
    {
        RenderFrameInterval = Math.Max(1, renderInterval);
        fpsTimeInterval = timeInterval;
        fpsTimer = 0;
        isHoldingRendering = false;
    }

    private void UpdateRendering(float realDelta)
    {
        if (isHoldingRendering || fpsTimeInterval <= 0) return;
        fpsTimer += realDelta;
        if (fpsTimer >= fpsTimeInterval) isHoldingRendering = true;
    }

    private void CreateFPS()
    {
        if (FPS != null) return;
        var root = Client.Inst?.Node;
        if (root == null) return;
        var node = new Node("FPS", root) { AnchoredPosition = new(-400, 900), SizeDelta = new(240, 60) };
        node.AddComponent(new Canvas { OverrideSorting = true, SortingOrder = short.MaxValue });
        node.AddComponent(new Label { FontSize = 36, Alignment = TextAnchor.MiddleLeft, RaycastTarget = false });
        FPS = node.AddComponent<FPSCounter>();
        node.SetActive(Client.Inst!.Config?.ShowFPS ?? false);
    }

    /// <summary>Shows the frames drawn per second of real time, refreshed twice a second.</summary>
    public sealed class FPSCounter : Component
    {
        private const float RefreshSeconds = 0.5f;
        private int frames;
        private float elapsed;

        public float FramesPerSecond { get; private set; }

        protected override void Update()
        {
            frames++;
            elapsed += Engine.Clock.UnscaledDeltaTime;
            if (elapsed < RefreshSeconds) return;
            FramesPerSecond = frames / elapsed;
            frames = 0;
            elapsed = 0;
            var label = GetComponent<Label>();
            if (label != null) label.Text = "FPS " + FramesPerSecond.ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
