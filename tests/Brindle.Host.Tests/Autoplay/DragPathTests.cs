using System.Numerics;
using Brindle.Host.Autoplay;

namespace Brindle.Host.Tests.Autoplay;

public sealed class DragPathTests
{
    // Targets above, below and level with the press, left and right of the piece's start.
    [Theory]
    [InlineData(0.5f, 2.0f)]
    [InlineData(-1.7f, 0.3f)]
    [InlineData(2.2f, -1.0f)]
    [InlineData(0f, -3.4f)]
    public void ThePointerFoundForAPlacePutsThePieceThere(float pieceX, float pieceY)
    {
        var press = new Vector2(0.8f, -2.5f);
        const float pressPieceX = 1.1f;

        var pointer = DragPath.PointerFor(new Vector2(pieceX, pieceY), press, pressPieceX);
        var piece = DragPath.PieceAt(pointer, press, pressPieceX);

        Assert.Equal(pieceX, piece.X, 4);
        Assert.Equal(pieceY, piece.Y, 4);
    }
}
