/*
 * Boots a whole game for the module tests and gives short paths to its Classic mode, board, save
 * document and log. The constructor hands the save to the client while it boots and creates the
 * board scene only on request, so Board is null otherwise. LayoutTables can be passed in as the
 * table store, to replace the level tables with a chosen number of blank layouts.
 */
using Brindle.Engine.Data;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Game.Client.Modules.Game;
using Brindle.Game.Client.Table;
using Brindle.Game.Game;
using Brindle.Game.Tests.TestSupport;

namespace Brindle.Game.Tests.Modules.Game;

/// <summary>A started game with a saved document, and on request the board scene the game module drives.</summary>
public sealed class GameModuleHost : IDisposable
{
    public GameModuleHost(string? savedDocument = null, ITableStore? tables = null, bool withBoard = false)
    {
        Host = new GameTestHost(new GameTestHostOptions { Tables = tables });
        Host.Boot(client => client.Archive.SetStored(savedDocument, null));
        if (!withBoard) return;
        var root = Host.Engine.Resources.Instantiate("Prefabs/GameBoard", Host.UI.GetLayer(UILayer.Bottom))
            ?? throw new Xunit.Sdk.XunitException("No board template");
        Board = root.GetComponent<GameManager>() ?? throw new Xunit.Sdk.XunitException("The board template has no GameManager");
        Host.Frame();
    }

    public GameTestHost Host { get; }
    public GameManager? Board { get; }
    public ModGame Game => Host.Client.Game;
    /// <summary>
    /// Looked up on each read, so after a reload it gives the new record; a test that needs the
    /// replaced one must keep its own reference.
    /// </summary>
    public ClassicInfo Classic => Host.Client.Game.Classic;

    /// <summary>The saved "Classic" object as the save document holds it now.</summary>
    public Brindle.Plugin.Json.JToken SavedClassic => Host.Client.AllModInfo["ModGame"]["Classic"];

    public bool Logged(string part) => Host.LogLines.Any(line => line.Contains(part, StringComparison.Ordinal));

    public void Dispose() => Host.Dispose();
}

/// <summary>Classic layout tables of a chosen size with a chosen probability table; nothing else.</summary>
public sealed class LayoutTables(int fixedCount, int randomCount, params (string Range, string Pro)[] chances) : ITableStore
{
    /// <summary>
    /// Eight rows separated by bars, with eight cells each, where -1 is an empty cell.
    /// </summary>
    public const string EmptyBoard = "-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1";

    public List<T> SelectAll<T>() where T : class, new()
    {
        // Fixed layouts get ids from 1 and random ones from 1001: counts of 2 and 1 give 1, 2 and
        // 1001. The ids stay distinct up to 1000 fixed layouts.
        if (typeof(T) == typeof(LevelData))
        {
            var rows = new List<LevelData>();
            for (var i = 0; i < fixedCount; i++) rows.Add(new LevelData { Id = 1 + i, BlockGrid = EmptyBoard, BlockType = 0 });
            for (var i = 0; i < randomCount; i++) rows.Add(new LevelData { Id = 1001 + i, BlockGrid = EmptyBoard, BlockType = 1 });
            return rows.Cast<T>().ToList();
        }
        if (typeof(T) == typeof(LevelProData))
            return chances.Select((c, i) => new LevelProData { Id = i + 1, Level_Range = c.Range, Layout_Pro = c.Pro }).Cast<T>().ToList();
        // Other tables come back empty rather than null.
        return [];
    }
}
