using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Game.UI.Components;

namespace Brindle.Game.Util;

/// <summary>
/// The pop-ins and pop-outs every window and item shares. Each one first kills what is already
/// running on its transform, so a later call always wins over an earlier one. All of them run on
/// real time: a paused game (time scale 0) still opens and closes its dialogs.
/// </summary>
public static class UIExtensions
{
    /// <summary>Safety release of the input block of <see cref="DoWindowClose"/>, in game seconds.</summary>
    public const float CloseBlockSafetySeconds = 15f;

    /// <summary>Pops a window panel in from nothing; the callback runs as the overshoot starts to settle.</summary>
    public static Sequence DoWindowOpen(this Node transform, Action? callback)
    {
        transform.DoKill();
        transform.LocalScale = Vector3.Zero;
        return Tween.Sequence()
            .Append(transform.DoScale(1.15f, 0.15f))
            .Append(transform.DoScale(1f, 0.1f).OnStart(callback))
            .Append(transform.DoScale(1.01f, 0.05f))
            .Append(transform.DoScale(1f, 0.05f))
            .SetTarget(transform)
            .SetUpdate(true);
    }

    /// <summary>
    /// Pops a window panel out. Input stays blocked while it runs; should the animation be cut short
    /// (another tween on the panel kills it), the block's own delayed hide still lets go.
    /// </summary>
    public static Sequence DoWindowClose(this Node transform, Action? callback)
    {
        transform.DoKill();
        var engine = transform.Engine ?? throw new InvalidOperationException("No engine is running");
        Component_Block.Show(engine, CloseBlockSafetySeconds);
        transform.LocalScale = Vector3.One;
        return Tween.Sequence()
            .Append(transform.DoScale(1.15f, 0.1f))
            .Append(transform.DoScale(0f, 0.1f))
            .AppendCallback(() =>
            {
                Component_Block.Hide(engine);
                callback?.Invoke();
            })
            .SetTarget(transform)
            .SetUpdate(true);
    }

    public static Sequence DoItemShow(this Node transform, Action? callback, float scale, float duration, float delay)
    {
        transform.DoKill();
        transform.LocalScale = Vector3.Zero;
        return Tween.Sequence()
            .AppendInterval(delay)
            .Append(transform.DoScale(scale * 1.2f, duration * 0.5f))
            .Append(transform.DoScale(scale, duration * 0.5f).OnStart(callback))
            .SetTarget(transform)
            .SetUpdate(true);
    }

    /// <summary>Turns the item clockwise for ever, one full turn per <paramref name="duration"/>.</summary>
    public static Tween DoItemRotate(this Node transform, float duration, float delay)
    {
        transform.DoKill();
        transform.LocalRotation = 0f;
        return transform.DoRotate(-360f, duration, RotateMode.FullTurn)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Incremental)
            .SetDelay(delay)
            .SetUpdate(true);
    }

    public static Sequence DoButtonShow(this Node transform, Action? callback, float scale, float duration, float delay)
    {
        transform.DoKill();
        transform.LocalScale = Vector3.Zero;
        return Tween.Sequence()
            .AppendInterval(delay)
            .Append(transform.DoScale(scale * 1.15f, duration / 3f))
            .Append(transform.DoScale(scale, duration / 3f).OnStart(callback))
            .Append(transform.DoScale(scale * 1.01f, duration / 6f))
            .Append(transform.DoScale(scale, duration / 6f))
            .SetTarget(transform)
            .SetUpdate(true);
    }

    public static Sequence DoButtonHide(this Node transform, Action? callback, float scale, float duration, float delay)
    {
        transform.DoKill();
        transform.LocalScale = Vector3.One;
        return Tween.Sequence()
            .AppendInterval(delay)
            .Append(transform.DoScale(scale * 1.15f, duration * 0.5f))
            .Append(transform.DoScale(0f, duration * 0.5f))
            .AppendCallback(() => callback?.Invoke())
            .SetTarget(transform)
            .SetUpdate(true);
    }

    public static void ResetAnchorToCenter(this Node rect)
    {
        var centre = new Vector2(0.5f, 0.5f);
        rect.Pivot = centre;
        rect.AnchorMin = centre;
        rect.AnchorMax = centre;
    }

    /// <summary>What <paramref name="engine"/>'s interface shows under a screen point that takes presses: the topmost hit, or nothing.</summary>
    public static List<Node> Raycaster(EngineRuntime engine, Vector2 screenPoint)
    {
        var hit = engine.Input.Raycast(screenPoint);
        return hit == null ? new List<Node>() : new List<Node> { hit };
    }

    public static int RaycasterCount(EngineRuntime engine, Vector2 screenPoint) => Raycaster(engine, screenPoint).Count;
}
