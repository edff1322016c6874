using System.Numerics;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Game.Game;
using Brindle.Game.Tests.TestSupport;

namespace Brindle.Game.Tests.Game;

/// <summary>
/// The board scene on the whole game: a client with its modules made and the piece templates
/// loaded, the board template on the interface's bottom layer, and a fresh empty board.
/// </summary>
public sealed class BoardHost : IDisposable
{
    public BoardHost(int screenWidth = 540, int screenHeight = 960, int seed = 12345)
    {
        Host = new GameTestHost(new GameTestHostOptions { Seed = seed });
        Host.Engine.Camera.Resize(screenWidth, screenHeight);
        Host.UI.OnScreenResized();
        Host.Client.PreLoad();
        Host.Client.Game.LoadGameResource();
        Root = Host.Engine.Resources.Instantiate("Prefabs/GameBoard", Host.UI.GetLayer(UILayer.Bottom))
            ?? throw new Xunit.Sdk.XunitException("No board template");
        Board = Root.GetComponent<GameManager>() ?? throw new Xunit.Sdk.XunitException("The board template has no GameManager");
        Board.InitBlockGrid();
        Host.Frame();
    }

    public GameTestHost Host { get; }
    public Node Root { get; }
    public GameManager Board { get; }

    public Block Cell(int row, int column) => Board.GetBlockAt(row, column) ?? throw new Xunit.Sdk.XunitException($"No cell ({row}, {column})");

    /// <summary>A piece in a slot, slid home, with its colour fixed so a test can name what it leaves.</summary>
    public ShapeInfo PutPiece(int shapeId, int slot, int colorId = 3, int starId = 0, int starSquare = -1)
    {
        var piece = Board.CreateBlockShapeByID(shapeId, Board.ShapeContainers[slot], Vector3.Zero, -1, 0)
            ?? throw new Xunit.Sdk.XunitException($"No piece {shapeId}");
        piece.ApplyColor(colorId, 1);
        if (starId > 0) piece.PutStar(starSquare, starId, 1);
        Host.RunSeconds(0.4f);
        return piece;
    }

    public Vector2 ScreenOf(Vector3 world) => Host.Engine.Camera.WorldToScreen(new Vector2(world.X, world.Y));

    public void Dispose() => Host.Dispose();
}
