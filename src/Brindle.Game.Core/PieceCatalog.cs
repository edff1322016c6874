namespace Brindle.Game.Core;

/// <summary>The pieces the generator may hand out, by template id. An id without a template has no entry.</summary>
public sealed class PieceCatalog
{
    public const int FirstId = 1001;
    public const int LastId = 1041;

    private readonly PieceShape?[] _byId = new PieceShape?[LastId - FirstId + 1];

    public PieceCatalog(IEnumerable<PieceShape> pieces)
    {
        foreach (var piece in pieces)
        {
            if (piece.Id < FirstId || piece.Id > LastId) continue;
            if (_byId[piece.Id - FirstId] == null) Count++;
            _byId[piece.Id - FirstId] = piece;
        }
    }

    /// <summary>How many ids have a piece.</summary>
    public int Count { get; }

    public PieceShape? this[int id] => id >= FirstId && id <= LastId ? _byId[id - FirstId] : null;

    public IEnumerable<PieceShape> All => _byId.Where(p => p != null)!;
}
