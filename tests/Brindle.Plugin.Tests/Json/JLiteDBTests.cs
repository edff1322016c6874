/*
 * Checks JLiteDB, which loads a JSON document of named tables, each with a list of column names
 * and a list of row arrays. Load comes first; a table is then fetched by name and read by cell, by
 * row or through a reader that moves forward with Read. Absent tables and rows come back as null,
 * absent cells as a JNull token, and a badly shaped document fails in Load.
 */
using Brindle.Plugin.Json;

namespace Brindle.Plugin.Tests.Json;

public class JLiteDBTests
{
    /// <summary>
    /// The second ItemData row has two cells for three columns, which gives the tests a short row,
    /// and IconData has columns but no rows.
    /// </summary>
    private const string Document = """
        {"ItemData":{"Columes":["Id","Name","Cost"],"Values":[[1001,"Coin",[1,2]],[1002,"Gem"]]},
         "IconData":{"Columes":["Id"],"Values":[]}}
        """;

    [Fact]
    public void Tables_are_read_by_name_column_and_row()
    {
        var db = new JLiteDB();
        db.Load(Document);

        var items = db["ItemData"]!;
        Assert.True(db.inited);
        Assert.Equal(2, items.RowsCount);
        Assert.Equal(1, items.GetColumeOrdinal("Name"));
        // Column names are matched by exact case, and -1 means there is no such column.
        Assert.Equal(-1, items.GetColumeOrdinal("name"));
        Assert.Equal("Gem", items.GetValue(1, 1).AsString());
        Assert.Equal(0, db["IconData"]!.RowsCount);
        Assert.Null(db["ShopItemData"]);
    }

    /// <summary>
    /// The second case names a real column, Cost, but row 1 holds only two cells, so the length of
    /// the row itself has to be checked too.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    [InlineData(2, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, -1)]
    public void Cells_out_of_range_are_nulls(int row, int colume)
    {
        var db = new JLiteDB();
        db.Load(Document);

        Assert.True(db["ItemData"]!.GetValue(row, colume).IsNull);
    }

    [Fact]
    public void A_reader_walks_the_rows_from_before_the_first()
    {
        var db = new JLiteDB();
        db.Load(Document);
        var reader = db["ItemData"]!.GetReader();
        var names = new List<string?>();

        // A new reader stands before the first row, so Read must be called once before any cell is
        // taken.
        Assert.Equal(-1, reader.index);
        while (reader.Read())
        {
            names.Add(reader["Name"].AsString());
            Assert.True(reader["Missing"].IsNull);
        }

        Assert.Equal(["Coin", "Gem"], names);
        Assert.Null(db["ItemData"]!.GetRow(2));
        // Setting index moves the reader straight to a row, even after Read has run past the end.
        reader.index = 0;
        Assert.Equal("""[1001,"Coin",[1,2]]""", reader.ToString());
    }

    [Fact]
    public void Loading_again_replaces_the_tables_and_reset_empties_them()
    {
        var db = new JLiteDB();
        db.Load(Document);

        // Load also takes an already parsed object, and the tables from the earlier call are gone
        // afterwards.
        db.Load(new JObject { ["TaskData"] = JObject.Parse("""{"Columes":[],"Values":[]}""") });
        Assert.Null(db["ItemData"]);
        Assert.NotNull(db["TaskData"]);

        db.Reset();
        Assert.False(db.inited);
        Assert.Null(db["TaskData"]);
    }

    /// <summary>
    /// The messages name the member that failed: a missing Columes is read as a None token, while a
    /// wrong kind is reported as what it is. The root has no name, so its message shows an empty
    /// one.
    /// </summary>
    [Theory]
    [InlineData("""{"T":{"Values":[]}}""", "Try to do AsArray() on None token! (name=\"Columes\")")]
    [InlineData("""{"T":{"Columes":[],"Values":{}}}""", "Try to do AsArray() on Object token! (name=\"Values\")")]
    [InlineData("""{"T":5}""", "Try to do AsObject() on Number token! (name=\"T\")")]
    [InlineData("[]", "Try to do AsObject() on Array token! (name=\"\")")]
    public void A_misshapen_document_is_a_type_error(string text, string message)
    {
        var db = new JLiteDB();

        var error = Assert.Throws<JInvalidTypeException>(() => db.Load(text));
        Assert.Equal(message, error.Message);
        // inited stays false when the load fails, so it can't be mistaken for a loaded database.
        Assert.False(db.inited);
    }
}
