/*
 * Pins down how the static Inst of a Singleton component follows its instances: the one added last
 * takes it over, and destroying an instance clears it only while it is still the current one.
 */
using Brindle.Engine.Scene;
using Brindle.Engine.Tests.TestSupport;
using Brindle.Engine.Util;
using Brindle.Plugin.Util;

namespace Brindle.Engine.Tests.Util;

public sealed class SingletonTests : IDisposable
{
    private readonly TestEngine _t = new();

    public void Dispose() => _t.Dispose();

    [Fact]
    public void The_newest_instance_is_reachable_and_an_older_ones_end_does_not_clear_it()
    {
        var older = new Node("Older", _t.Engine.Stage.Root).AddComponent<Board>();
        Assert.Same(older, Board.Inst);

        var newer = new Node("Newer", _t.Engine.Stage.Root).AddComponent<Board>();
        Assert.Same(newer, Board.Inst);

        older.Node.Destroy();
        Assert.Same(newer, Board.Inst);

        newer.Node.Destroy();
        Assert.Null(Board.Inst);
    }

    [Fact]
    public void An_instance_on_a_node_that_never_went_live_is_reachable_until_destroyed()
    {
        var detached = new Node("Detached");
        // The node has no parent, so Inst has to be set when the component is added, without
        // waiting for the node to go live.
        var board = detached.AddComponent<Board>();
        Assert.Same(board, Board.Inst);

        board.Destroy();
        Assert.Null(Board.Inst);
    }

    private sealed class Board : Singleton<Board>
    {
    }
}
