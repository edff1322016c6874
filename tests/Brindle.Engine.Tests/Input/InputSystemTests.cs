/*
 * Checks the path from raw pointer, wheel and key calls to what components and game code see.
 * Tests place boxes on a canvas, send host events at screen positions and run a frame so the
 * events take effect. They then read the input state or the log kept by small handler components
 * at the end of the class. Screen converts canvas positions to pixels, and Press, Move and Release
 * pair one event with one frame; tests that need several events in a frame call Input directly.
 */
using System.Numerics;
using Brindle.Engine.Components;
using Brindle.Engine.Input;
using Brindle.Engine.Scene;
using Brindle.Engine.Tests.TestSupport;

namespace Brindle.Engine.Tests.Input;

public sealed class InputSystemTests : IDisposable
{
    // The reference camera: screen pixel (540, 960) is the canvas centre, y down.
    private static readonly Vector2 Centre = new(540f, 960f);

    private readonly TestEngine _engine = new();
    private readonly Node _canvas;

    /// <summary>
    /// Nodes are laid out under a canvas and not under the bare root, so that canvas units can be
    /// matched to screen pixels.
    /// </summary>
    public InputSystemTests() => _canvas = _engine.AddCanvas();

    public void Dispose() => _engine.Dispose();

    private InputSystem Input => _engine.Engine.Input;

    /// <summary>
    /// The Image gives the raycast something to hit. Boxes under the same parent are drawn in the
    /// order they are made, so a later one lies on top of an earlier one.
    /// </summary>
    private Node Box(string name, Vector2 canvasPos, Vector2 size, Node? parent = null)
    {
        var node = new Node(name, parent ?? _canvas) { AnchoredPosition = canvasPos, SizeDelta = size };
        node.AddComponent<Image>();
        return node;
    }

    /// <summary>
    /// Canvas y points up and screen y down, hence the minus sign: canvas (0, 50) becomes pixel
    /// (540, 910).
    /// </summary>
    private static Vector2 Screen(float canvasX, float canvasY) => Centre + new Vector2(canvasX, -canvasY);

    /// <summary>
    /// The frame after each event lets the handlers run before the next event, so consecutive calls
    /// count as separate frames.
    /// </summary>
    private void Press(Vector2 at) { Input.PointerDown(at); _engine.Frame(); }
    private void Move(Vector2 to) { Input.PointerMove(to); _engine.Frame(); }
    private void Release(Vector2 at) { Input.PointerUp(at); _engine.Frame(); }

    [Fact]
    public void The_raycast_picks_the_topmost_graphic_that_takes_presses()
    {
        Box("Back", Vector2.Zero, new Vector2(400f, 400f));
        var front = Box("Front", new Vector2(50f, 0f), new Vector2(100f, 100f));
        var decoration = Box("Decoration", new Vector2(50f, 0f), new Vector2(100f, 100f));
        // Decoration covers Front exactly and is drawn later, so the ray must pass through it to
        // reach Front.
        decoration.GetComponent<Image>()!.RaycastTarget = false;
        var ghost = Box("Ghost", new Vector2(-100f, 0f), new Vector2(100f, 100f));
        ghost.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        var lifted = Box("Lifted", new Vector2(-150f, 150f), new Vector2(50f, 50f));
        lifted.AddComponent(new Canvas { OverrideSorting = true, SortingOrder = 1 });
        // As first sibling, Lifted would be drawn below Back; only its sorting order can make it
        // win the raycast.
        lifted.SetAsFirstSibling();

        Assert.Equal("Front", Input.Raycast(Screen(50f, 0f))?.Name);
        Assert.Equal("Back", Input.Raycast(Screen(-100f, 0f))?.Name);
        Assert.Equal("Lifted", Input.Raycast(Screen(-150f, 150f))?.Name);
        // Back reaches from -200 to 200, so x = 300 lies beside all the boxes.
        Assert.Null(Input.Raycast(Screen(300f, 0f)));

        front.SetActive(false);
        Assert.Equal("Back", Input.Raycast(Screen(50f, 0f))?.Name);
    }

    [Fact]
    public void A_click_needs_the_release_on_the_pressed_button()
    {
        var clicks = new List<string>();
        var ok = Box("Ok", new Vector2(-200f, 0f), new Vector2(200f, 100f)).AddComponent<Button>();
        ok.OnClick += () => clicks.Add("Ok");
        var cancel = Box("Cancel", new Vector2(200f, 0f), new Vector2(200f, 100f)).AddComponent<Button>();
        cancel.OnClick += () => clicks.Add("Cancel");
        // A label over the button passes the press to the button above it in the tree.
        new Node("Text", ok.Node) { SizeDelta = new Vector2(100f, 50f) }.AddComponent<Label>();

        Press(Screen(-200f, 0f));
        Assert.Equal(new Vector3(0.95f, 0.95f, 1f), ok.Node.LocalScale);
        // The release is 10 units away from the press but still on the 200 by 100 button, so it
        // counts as a click.
        Release(Screen(-190f, 10f));
        Assert.Equal(Vector3.One, ok.Node.LocalScale);

        // Neither button may click here: Ok was pressed but not released on, and Cancel was
        // released on but not pressed.
        Press(Screen(-200f, 0f));
        Release(Screen(200f, 0f)); // slid onto another button

        Press(Screen(200f, 0f));
        Release(Screen(500f, 900f)); // slid off into nothing

        // Press and release both hit Cancel this time, so only the switch can hold the click back.
        cancel.Interactable = false;
        Press(Screen(200f, 0f));
        Release(Screen(200f, 0f));

        Assert.Equal(["Ok"], clicks);
    }

    [Fact]
    public void The_global_switch_ignores_new_presses_but_finishes_a_started_drag()
    {
        var log = new List<string>();
        var piece = Box("Piece", Vector2.Zero, new Vector2(200f, 200f)).AddComponent(new Recorder(log));

        // The switch is off at the press, so the move and release that follow belong to no press
        // and reach no handler.
        Input.Enabled = false;
        Press(Screen(0f, 0f));
        Move(Screen(0f, 50f));
        Release(Screen(0f, 50f));
        Assert.Empty(log);

        Input.Enabled = true;
        Press(Screen(0f, 0f));
        Move(Screen(0f, 50f));
        // The release still brings "up" and "end", so the piece is not left in mid-drag. There is
        // no "click", although a drag released on its own node with input on does give one.
        Input.Enabled = false;
        Release(Screen(0f, 50f));
        Assert.Equal(["down", "begin", "drag", "up", "end"], log);
        _ = piece;
    }

    [Theory]
    [InlineData(true, 9f, false)]
    [InlineData(true, 10f, true)]
    [InlineData(false, 1f, true)]
    public void A_drag_starts_after_the_threshold_unless_the_press_switched_it_off(bool useThreshold, float distance, bool dragStarts)
    {
        var log = new List<string>();
        Box("Piece", Vector2.Zero, new Vector2(200f, 200f)).AddComponent(new Recorder(log) { UseDragThreshold = useThreshold });

        Press(Screen(0f, 0f));
        // The factors 0.6 and 0.8 make a slanted move whose length is the given distance: 10
        // becomes (6, 8). The cases for 9 and 10 show that a drag starts once the distance reaches
        // 10.
        Move(Screen(distance * 0.6f, distance * 0.8f));
        Assert.Equal(dragStarts, log.Contains("begin"));
        Assert.Equal(dragStarts, Input.Pointer.Dragging);

        // This point is about 42 units from the press, so a drag that has not started yet starts
        // now. One that already runs logs a second "drag", which is the only difference between
        // the two expected lists.
        Move(Screen(30f, 30f));
        Release(Screen(30f, 30f));
        // The same node took press and drag, so its click still counts when released on it.
        string[] expected = dragStarts
            ? ["down", "begin", "drag", "drag", "up", "click", "end"]
            : ["down", "begin", "drag", "up", "click", "end"];
        Assert.Equal(expected, log);
    }

    [Fact]
    public void Event_data_tracks_the_press_and_the_node_under_the_finger()
    {
        var log = new List<string>();
        var recorder = Box("Piece", Vector2.Zero, new Vector2(100f, 100f)).AddComponent(new Recorder(log));
        Box("Other", new Vector2(300f, 0f), new Vector2(100f, 100f));

        Press(Screen(0f, 0f));
        Move(Screen(20f, 0f));
        Move(Screen(300f, 0f));

        var data = Input.Pointer;
        Assert.Equal(Screen(0f, 0f), data.PressPosition);
        Assert.Equal(Screen(300f, 0f), data.Position);
        // Delta is the movement since the previous position, 300 - 20 = 280, and not the distance
        // from the press.
        Assert.Equal(new Vector2(280f, 0f), data.Delta);
        // The pressed node is kept while the pointer moves on; only the current raycast follows
        // the finger.
        Assert.Equal("Piece", data.PointerPressRaycast?.Name);
        Assert.Equal("Other", data.PointerCurrentRaycast?.Name);
        Assert.Equal(1, Input.TouchCount);

        Release(Screen(300f, 0f));
        Assert.Equal(0, Input.TouchCount);
        // The release lands on Other while the press was on Piece, so the two do not make a click.
        Assert.DoesNotContain("click", log);
        _ = recorder;
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_second_finger_counts_only_with_multi_touch(bool multiTouch, int expectedCount)
    {
        var log = new List<string>();
        Box("Piece", Vector2.Zero, new Vector2(100f, 100f)).AddComponent(new Recorder(log));
        Input.MultiTouchEnabled = multiTouch;

        Input.PointerDown(0, Screen(0f, 0f));
        // The second finger lands on the same node, so a second "down" would appear in the log if
        // it drove handlers as well.
        Input.PointerDown(1, Screen(0f, 0f));
        _engine.Frame();

        Assert.Equal(expectedCount, Input.TouchCount);
        Assert.Equal(["down"], log); // only the first finger drives handlers
    }

    [Fact]
    public void Quick_second_click_on_the_same_node_counts_two()
    {
        var log = new List<string>();
        var recorder = Box("Piece", Vector2.Zero, new Vector2(100f, 100f)).AddComponent(new Recorder(log));

        Press(Screen(0f, 0f));
        Release(Screen(0f, 0f));
        Press(Screen(0f, 0f));
        Release(Screen(0f, 0f));
        // The count goes up because the same node is clicked again within a few frames.
        Assert.Equal([1, 2], recorder.ClickCounts);

        // A second of rest is long enough for the next click to start again at 1.
        _engine.RunSeconds(1f);
        Press(Screen(0f, 0f));
        Release(Screen(0f, 0f));
        Assert.Equal([1, 2, 1], recorder.ClickCounts);
    }

    [Fact]
    public void A_button_shrunk_to_nothing_takes_no_press_anywhere()
    {
        var clicks = 0;
        var grow = Box("Grow", new Vector2(300f, 300f), new Vector2(200f, 100f)).AddComponent<Button>();
        grow.OnClick += () => clicks++;
        // A scale of zero squashes the rect to a point and leaves a matrix that cannot be
        // inverted, so the hit test cannot simply map the pointer into the node's own space.
        grow.Node.LocalScale = new Vector3(0f, 0f, 1f);

        // Not where it will be, and not where its rect would lie if the shrink were ignored.
        foreach (var at in new[] { Screen(300f, 300f), Screen(0f, 0f), Screen(50f, 20f) })
        {
            Assert.Null(Input.Raycast(at));
            Press(at);
            Release(at);
        }
        Assert.Equal(0, clicks);

        // The same button takes a click again at full size, so the nulls above came from the scale
        // and not from a wrong position.
        grow.Node.LocalScale = Vector3.One;
        Press(Screen(300f, 300f));
        Release(Screen(300f, 300f));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_press_and_release_in_one_frame_is_a_click()
    {
        var clicks = 0;
        var ok = Box("Ok", Vector2.Zero, new Vector2(200f, 100f)).AddComponent<Button>();
        ok.OnClick += () => clicks++;

        // Both events arrive before the frame runs, as with a very quick tap; the click must not
        // be lost, and no pressed look or touch may remain.
        Input.PointerDown(Screen(0f, 0f));
        Input.PointerUp(Screen(0f, 0f));
        _engine.Frame();

        Assert.Equal(1, clicks);
        Assert.Equal(Vector3.One, ok.Node.LocalScale);
        Assert.False(Input.IsPressed);
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void The_wheel_reaches_the_scroll_handler_under_the_pointer_and_nothing_while_input_is_off()
    {
        var list = Box("List", Vector2.Zero, new Vector2(400f, 400f)).AddComponent(new Wheel());
        // Entry has an image to catch the ray but no scroll handler, so the event has to climb to
        // its parent.
        var entry = Box("Entry", Vector2.Zero, new Vector2(100f, 100f), list.Node);
        _ = entry;

        Input.Scroll(Screen(0f, 0f), new Vector2(0f, -2f)); // over a child: passed up to the list
        Input.Scroll(Screen(450f, 0f), new Vector2(0f, 1f)); // beside it: nobody
        _engine.Frame();
        Input.Enabled = false;
        Input.Scroll(Screen(0f, 0f), new Vector2(0f, 1f));
        _engine.Frame();

        // Only the first scroll arrives, with its sign and size unchanged: the second missed the
        // list, which ends at x = 200, and the third came while input was off.
        Assert.Equal([new Vector2(0f, -2f)], list.Deltas);
    }

    /// <summary>
    /// Split keeps empty pieces, so a closing bar adds a frame without events: after "down|" the
    /// key is held in the second frame but no longer went down. A "down" for a key already held
    /// reads as a repeat, and an "up" or "repeat" for a key that is not held shows nothing.
    /// </summary>
    public static TheoryData<string, string> KeyStories => new()
    {
        // what the host sent before each frame ("|" between frames) → what the game saw in each frame
        { "down", "held+down" },
        { "down|", "held+down|held" },
        { "down up", "down+up" },
        { "down|up|", "held+down|up|" },
        { "down|down|up", "held+down|held+repeat|up" },
        { "down|repeat repeat|up", "held+down|held+repeat|up" },
        { "up", "" },
        { "repeat", "" },
    };

    [Theory]
    [MemberData(nameof(KeyStories))]
    public void Keys_report_held_went_down_and_came_up_per_frame(string sent, string seen)
    {
        var frames = new List<string>();
        foreach (var frame in sent.Split('|'))
        {
            // Dropping empty entries lets a frame without events pass as no actions at all.
            foreach (var action in frame.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                switch (action)
                {
                    case "down": Input.KeyDown(Key.Enter); break;
                    case "repeat": Input.KeyRepeat(Key.Enter); break;
                    case "up": Input.KeyUp(Key.Enter); break;
                }
            }
            _engine.Frame();
            var state = new List<string>();
            // The checks run in the order the words have in the expected strings, so moving one of
            // them changes the joined text.
            if (Input.GetKey(Key.Enter)) state.Add("held");
            if (Input.GetKeyDown(Key.Enter)) state.Add("down");
            // GetKeyDownOrRepeat is also true for a first press, so that case is taken out to
            // leave real repeats.
            if (Input.GetKeyDownOrRepeat(Key.Enter) && !Input.GetKeyDown(Key.Enter)) state.Add("repeat");
            if (Input.GetKeyUp(Key.Enter)) state.Add("up");
            frames.Add(string.Join("+", state));
        }

        Assert.Equal(seen, string.Join("|", frames));
        // Escape is not sent in any of the stories, so this shows that the state is kept per key.
        Assert.False(Input.GetKey(Key.Escape));
    }

    [Fact]
    public void Keys_pressed_together_come_in_their_order_and_a_lost_focus_lets_go_of_them()
    {
        Input.KeyDown(Key.LeftAlt);
        Input.KeyDown(Key.Enter);
        _engine.Frame();
        // Assert.Equal compares the sequence, so the keys must be listed in the order they were
        // pressed.
        Assert.Equal([Key.LeftAlt, Key.Enter], Input.KeysDown);
        Assert.True(Input.AltHeld);

        // Letting go of the keys acts like an up for each one, so the next frame reports Enter as
        // having come up.
        Input.ReleaseAllKeys();
        _engine.Frame();
        Assert.Empty(Input.KeysDown);
        Assert.False(Input.AltHeld);
        Assert.True(Input.GetKeyUp(Key.Enter));
    }

    /// <summary>
    /// Keeps the deltas it receives, so a test can see both how many scrolls arrived and their
    /// values.
    /// </summary>
    private sealed class Wheel : Component, IScrollHandler
    {
        public List<Vector2> Deltas { get; } = new();

        public void OnScroll(PointerEventData eventData) => Deltas.Add(eventData.ScrollDelta);
    }

    /// <summary>
    /// Takes press, release, click and drag on one node and writes a word for each to the test's
    /// own list, so the order of calls can be compared as a whole.
    /// </summary>
    private sealed class Recorder(List<string> log) : Component,
        IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public bool UseDragThreshold { get; init; } = true;
        public List<int> ClickCounts { get; } = new();

        public void OnPointerDown(PointerEventData eventData)
        {
            log.Add("down");
            // Set during the press because the input system consults it on later moves; with
            // false, a move of 1 unit already starts the drag.
            eventData.UseDragThreshold = UseDragThreshold;
        }

        public void OnPointerUp(PointerEventData eventData) => log.Add("up");

        public void OnPointerClick(PointerEventData eventData)
        {
            log.Add("click");
            ClickCounts.Add(eventData.ClickCount);
        }

        public void OnBeginDrag(PointerEventData eventData) => log.Add("begin");
        public void OnDrag(PointerEventData eventData) => log.Add("drag");
        public void OnEndDrag(PointerEventData eventData) => log.Add("end");
    }
}
