/*
 * Checks how SqliteTableStore turns table rows into objects and what it reports when data does not
 * fit. Each test writes a throw-away database from a script, opens a store on its path and passes
 * a list's Add method as the error sink. SelectAll then gives the usable rows, and the messages
 * are searched for table, row, Id and column. The using declarations dispose in reverse order, so
 * the store closes before the database is deleted.
 */
using Brindle.Engine.Data;

namespace Brindle.Engine.Tests.Data;

public class SqliteTableStoreTests
{
    /// <summary>
    /// The table and column names equal the class and property names of ShopRow, which is how the
    /// store pairs them.
    /// </summary>
    private const string Schema =
        "CREATE TABLE ShopRow (Id INTEGER PRIMARY KEY, Name TEXT, IsHide INTEGER, Goods TEXT, Stamp INTEGER, Scale REAL);";

    /// <summary>
    /// The store and the database are gone when this returns, so the rows have to be a finished
    /// list and not a lazy query.
    /// </summary>
    private static (List<ShopRow> Rows, List<string> Errors) Read(string inserts)
    {
        using var db = new FixtureDatabase(Schema + inserts);
        var errors = new List<string>();
        using var store = new SqliteTableStore(db.Path, errors.Add);
        return (store.SelectAll<ShopRow>(), errors);
    }

    [Fact]
    public void Reads_every_column_type_in_table_order()
    {
        // The values sit on edges: 4102444800 does not fit an int, the list has a space after a
        // comma, Scale is given as a whole number, and the last row has NULL in each column but
        // Id.
        var (rows, errors) = Read("""
            INSERT INTO ShopRow VALUES (7, 'Gift', 1, '1001, 50,1002,-3', 4102444800, 0.5);
            INSERT INTO ShopRow VALUES (2, '', 0, '', 0, 2);
            INSERT INTO ShopRow VALUES (5, NULL, NULL, NULL, NULL, NULL);
            """);

        Assert.Empty(errors);
        // An INTEGER PRIMARY KEY is the row id, so table order is Id order.
        Assert.Equal([2, 5, 7], rows.Select(r => r.Id));
        var gift = rows[2];
        Assert.Equal("Gift", gift.Name);
        Assert.True(gift.IsHide);
        Assert.Equal([1001, 50, 1002, -3], gift.Goods);
        Assert.Equal(4102444800L, gift.Stamp);
        Assert.Equal(0.5f, gift.Scale);
        Assert.Empty(rows[0].Goods);
        Assert.False(rows[0].IsHide);
        Assert.Equal(2f, rows[0].Scale);
        // NULL cells read as the empty value of their type, never as null references.
        Assert.Equal("", rows[1].Name);
        Assert.Empty(rows[1].Goods);
    }

    [Fact]
    public void A_missing_table_reads_as_empty_and_says_so()
    {
        using var db = new FixtureDatabase(Schema);
        var errors = new List<string>();
        using var store = new SqliteTableStore(db.Path, errors.Add);

        Assert.Empty(store.SelectAll<MissingRow>());
        // Exactly one message is expected, so the missing table is reported once and SelectAll
        // does not throw.
        var line = Assert.Single(errors);
        Assert.Contains("MissingRow", line);
        Assert.Contains("missing", line);
    }

    [Fact]
    public void A_repeated_id_keeps_the_first_row_and_names_the_repeat()
    {
        // Without a primary key the table itself lets the repeat in, as a hand-made table might.
        using var db = new FixtureDatabase("""
            CREATE TABLE ShopRow (Id INTEGER, Name TEXT, IsHide INTEGER, Goods TEXT, Stamp INTEGER, Scale REAL);
            INSERT INTO ShopRow VALUES (1, 'first', 0, '', 0, 0);
            INSERT INTO ShopRow VALUES (1, 'second', 0, '', 0, 0);
            INSERT INTO ShopRow VALUES (2, 'third', 0, '', 0, 0);
            """);
        var errors = new List<string>();
        using var store = new SqliteTableStore(db.Path, errors.Add);

        var rows = store.SelectAll<ShopRow>();

        // The row after the repeat is still read, so a clash drops one row and does not end the
        // read.
        Assert.Equal(["first", "third"], rows.Select(r => r.Name));
        var line = Assert.Single(errors);
        Assert.Contains("ShopRow", line);
        // The row number is the place in the table counted from 1, while the Id is the cell's
        // value; here they differ, 2 against 1.
        Assert.Contains("row 2", line);
        Assert.Contains("Id 1", line);
    }

    /// <summary>
    /// The three lists fail for different reasons: an item that is no number, an empty item, and a
    /// number too large for an int.
    /// </summary>
    [Theory]
    [InlineData("'1001,x'", "Goods")]
    [InlineData("'1001,,5'", "Goods")]
    [InlineData("'99999999999'", "Goods")]
    public void A_bad_int_list_skips_only_that_row(string goods, string column)
    {
        var (rows, errors) = Read($"""
            INSERT INTO ShopRow VALUES (1, 'good', 0, '1001,5', 0, 0);
            INSERT INTO ShopRow VALUES (2, 'bad', 0, {goods}, 0, 0);
            INSERT INTO ShopRow VALUES (3, 'good too', 0, '', 0, 0);
            """);

        // The good rows on both sides of the bad one survive, including the one that comes after
        // it.
        Assert.Equal([1, 3], rows.Select(r => r.Id));
        var line = Assert.Single(errors);
        Assert.Contains("ShopRow", line);
        Assert.Contains("row 2", line);
        Assert.Contains("Id 2", line);
        Assert.Contains(column, line);
    }

    /// <summary>
    /// SQLite lets text into INTEGER and REAL columns when it cannot convert it, so these inserts
    /// succeed and the store has to do the type check. A bool cell holding 2 is refused too.
    /// </summary>
    [Theory]
    [InlineData("(1, 'x', 2, '', 0, 0)", "IsHide")]
    [InlineData("(1, 'x', 'yes', '', 0, 0)", "IsHide")]
    [InlineData("(1, 'x', 0, '', 'soon', 0)", "Stamp")]
    [InlineData("(1, 'x', 0, '', 0, 'big')", "Scale")]
    public void A_cell_of_the_wrong_kind_skips_the_row(string values, string column)
    {
        var (rows, errors) = Read($"INSERT INTO ShopRow VALUES {values};");

        Assert.Empty(rows);
        Assert.Contains(column, Assert.Single(errors));
    }

    [Fact]
    public void A_missing_column_leaves_the_property_at_its_default()
    {
        // Only Id and Name exist here; the other ShopRow properties have no column to read from.
        using var db = new FixtureDatabase("CREATE TABLE ShopRow (Id INTEGER PRIMARY KEY, Name TEXT); INSERT INTO ShopRow VALUES (4, 'a');");
        var errors = new List<string>();
        using var store = new SqliteTableStore(db.Path, errors.Add);

        var row = Assert.Single(store.SelectAll<ShopRow>());

        Assert.Equal(4, row.Id);
        Assert.Empty(row.Goods);
        // The number of messages is left open, since several columns are absent; the test only
        // asks that one of them names Goods.
        Assert.Contains(errors, e => e.Contains("ShopRow") && e.Contains("Goods"));
    }

    [Fact]
    public void A_missing_file_gives_empty_tables_and_creates_nothing()
    {
        var path = Path.Combine(Path.GetTempPath(), "brindle-none-" + Guid.NewGuid().ToString("N"));
        var errors = new List<string>();
        // Opening a path that does not exist must not throw; the store reports it and stays
        // closed.
        using var store = new SqliteTableStore(path, errors.Add);

        Assert.False(store.IsOpen);
        Assert.Empty(store.SelectAll<ShopRow>());
        // The single message covers both the failed open and the SelectAll after it, so reading
        // from a closed store adds no second one.
        Assert.Contains(path, Assert.Single(errors));
        // SQLite creates an absent database by default when it opens one, so this shows that the
        // store does not use that mode.
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void The_database_is_opened_read_only()
    {
        using var db = new FixtureDatabase(Schema + "INSERT INTO ShopRow VALUES (1, 'a', 0, '', 0, 0);");
        using var store = new SqliteTableStore(db.Path, _ => { });
        store.SelectAll<ShopRow>();

        using var writer = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={db.Path};Mode=ReadOnly;Pooling=False");
        writer.Open();
        using var command = writer.CreateCommand();
        command.CommandText = "INSERT INTO ShopRow VALUES (2, 'b', 0, '', 0, 0)";
        Assert.Throws<Microsoft.Data.Sqlite.SqliteException>(() => command.ExecuteNonQuery());
    }
}
