/*
 * Checks what the UI manager sets up and runs besides windows: the root and its layers, the canvas
 * size, the input switch, frame hooks, routines and the log. Tests act on the manager, advance the
 * engine by hand with Frame, and read the result from nodes or counters. No window is registered
 * here.
 */
using System.Collections;
using System.Numerics;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.Tests.TestSupport;
using Brindle.Engine.Tests.UI.Support;
using Brindle.Engine.UI;

namespace Brindle.Engine.Tests.UI;

public sealed class UIManagerTests : IDisposable
{
    private readonly TestEngine _t = new(withUI: true);

    public void Dispose() => _t.Dispose();

    [Fact]
    public void Root_hangs_under_the_stage_in_world_units_with_the_layers_bottom_to_top()
    {
        var root = _t.UI.Root;
        Assert.Same(_t.Engine.Stage.Root, root.Parent);
        Assert.Equal("UIRoot", root.Name);
        Assert.NotNull(root.GetComponent<Canvas>());
        // The scale turns canvas units into world units, so 192 of them make one unit of the
        // world.
        Assert.Equal(1f / 192f, root.LocalScale.X, 6);
        Assert.Equal(_t.Engine.Camera.CanvasSize, root.Size);

        Assert.Equal(new[] { "Bottom", "Center", "Top" }, root.Children.Select(c => c.Name));
        Assert.Same(root.GetChild(2), _t.UI.TopLayer);
        // The enum's values double as child indexes under the root, so the order of UILayer and
        // the order of the layer nodes must stay the same.
        foreach (UILayer layer in Enum.GetValues<UILayer>())
        {
            Assert.Same(root.GetChild((int)layer), _t.UI.GetLayer(layer));
            Assert.Equal(root.Size, _t.UI.GetLayer(layer).Size);
        }

        // 192 canvas units right of the centre is one world unit.
        var probe = new Node("Probe", _t.UI.TopLayer) { AnchoredPosition = new Vector2(192f, 0f) };
        // An offset of 192 times the root's scale of 1/192 gives 1.
        Assert.Equal(1f, probe.Position.X, 4);
    }

    [Fact]
    public void Canvas_follows_a_taller_window()
    {
        _t.Engine.Camera.Resize(540, 1200);
        _t.UI.OnScreenResized();
        // The width stays 1080 and the height follows the window's shape: 1080 * 1200 / 540 =
        // 2400.
        Assert.Equal(new Vector2(1080f, 2400f), _t.UI.Root.Size);
        Assert.Equal(2400f, _t.UI.TopLayer.Size.Y, 3);

        // A resize the host forgot to report is picked up on the next frame.
        _t.Engine.Camera.Resize(540, 960);
        // OnScreenResized is left out here, so the frame itself has to notice the change: 1080 *
        // 960 / 540 = 1920.
        _t.Frame();
        Assert.Equal(new Vector2(1080f, 1920f), _t.UI.Root.Size);
    }

    [Fact]
    public void Input_switch_reaches_the_engine_input()
    {
        _t.UI.SetInputEnabled(false);
        Assert.False(_t.Engine.Input.Enabled);
        Assert.False(_t.UI.InputEnabled);
        _t.UI.SetInputEnabled(true);
        Assert.True(_t.Engine.Input.Enabled);
    }

    [Fact]
    public void Frame_hook_runs_every_frame_while_its_node_is_live()
    {
        var node = new Node("Cursor", _t.UI.TopLayer);
        var calls = 0;
        _t.UI.AddFrameHook(node, () => calls++);

        _t.Frame(3);
        Assert.Equal(3, calls);

        // The hook is paused, not removed: the count stays at 3 for two frames and goes on to 4
        // once the node is active again.
        node.SetActive(false);
        _t.Frame(2);
        Assert.Equal(3, calls);

        node.SetActive(true);
        _t.Frame();
        Assert.Equal(4, calls);

        // After this the hook must not run again, although nothing removes it explicitly.
        node.Destroy();
        _t.Frame(2);
        Assert.Equal(4, calls);
    }

    [Fact]
    public void Routines_started_on_the_manager_run_on_the_engine_and_stop_with_it()
    {
        var steps = 0;
        var routine = _t.UI.StartRoutine(Count());
        // StartRoutine runs the body up to its first yield at once, so the count is 1 before any
        // frame has passed.
        Assert.Equal(1, steps);
        _t.Frame();
        Assert.Equal(2, steps);

        // Routines belong to an owner, here the manager itself, and stopping by owner ends the
        // endless loop below.
        _t.Engine.Routines.StopAll(_t.UI);
        _t.Frame();
        Assert.Equal(2, steps);
        Assert.False(routine.IsRunning);

        IEnumerator Count()
        {
            while (true)
            {
                steps++;
                yield return null;
            }
        }
    }

    [Fact]
    public void Log_is_the_running_engines_debug_log()
    {
        // Log is static, yet the entry has to show up in the log of the engine this test created.
        UIManager.Log.Error("[Test] hello");
        Assert.Contains("[Test] hello", _t.Errors);
    }
}
