/*
 * Hides the system pointer and moves a finger picture towards the pointer's position frame by
 * frame. Show takes the engine's single instance, puts it last under the top layer and opens it
 * with a scale and a speed. Open registers Follow as a frame hook, and Close brings the system
 * pointer back but leaves the hook in place, so Follow checks IsOpen itself.
 */
using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;

namespace Brindle.Game.UI.Components;

public sealed class Props_Component_Cursor : APropsBase
{
}

public sealed class Msg_Component_Cursor : UIMsgData
{
    public float mScale = 1f;
    public float mSpeed = 10f;
}

/// <summary>A drawn finger that trails the pointer in place of the system pointer (for recordings).</summary>
[UITemplate("Windows/Component_Cursor")]
public sealed class Component_Cursor : ATComponent<Props_Component_Cursor>
{
    [Bind("Finger")] private Node trmFinger = null!;

    private FrameHook? follow;
    private float speed;

    private static readonly ComponentInstance<Component_Cursor> single = new();

    /// <summary><paramref name="engine"/>'s pointer picture, while it is there.</summary>
    public static Component_Cursor? On(EngineRuntime? engine) => single.On(engine);

    public static void Show(EngineRuntime engine, float scale, float speed)
    {
        var inst = single.Ensure(engine);
        if (!inst.IsLoad) return;
        inst.Transform.SetParent(ComponentInstance<Component_Cursor>.UIOf(engine).TopLayer);
        inst.Transform.SetAsLastSibling();
        inst.Open(new Msg_Component_Cursor { mScale = scale, mSpeed = speed });
    }

    public static void Hide(EngineRuntime? engine) => On(engine)?.Close();

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        var m = msg as Msg_Component_Cursor ?? new Msg_Component_Cursor();
        speed = m.mSpeed;
        trmFinger.LocalScale = new Vector3(m.mScale, m.mScale, 1f);
        Engine.Services.Device.SetCursorVisible(false);
        // Added once per instance: a second hook after a reopen would move the finger twice in a
        // frame.
        follow ??= UIManager.Inst.AddFrameHook(Transform, Follow);
    }

    public override void Close()
    {
        base.Close();
        EngineOrNull?.Services.Device.SetCursorVisible(true);
    }

    private void Follow()
    {
        if (!IsOpen) return;
        var engine = Engine;
        var target = Transform.InverseTransformPoint(engine.Camera.ScreenToWorld(engine.Input.Pointer.Position));
        // The share of the remaining distance covered in this frame: speed 10 and a 0.016 s frame
        // give 0.16. The clamp keeps a long frame, such as 0.2 s giving 2, from throwing the
        // finger past the pointer.
        var t = Math.Clamp(engine.Clock.UnscaledDeltaTime * speed, 0f, 1f);
        var position = trmFinger.LocalPosition;
        var goal = new Vector3(target.X, target.Y, 0f);
        trmFinger.LocalPosition = position + (goal - position) * t;
    }
}
