namespace Brindle.Engine.Data;

/// <summary>
/// The read-only design tables. One table per row class, named after the class; every column is
/// matched to the property of the same name.
/// </summary>
public interface ITableStore
{
    /// <summary>
    /// Every row of the table named after <typeparamref name="T"/>, in table order. A missing table
    /// gives an empty list; a row that cannot be read, or that repeats an earlier Id, is left out.
    /// Each problem is reported as one line on the store's error sink.
    /// </summary>
    List<T> SelectAll<T>() where T : class, new();

    /// <summary>
    /// Why the design data as a whole could not be read (the database is missing or damaged), or
    /// null when it was. Every table then reads as empty, and the game runs on a thinner state than
    /// any save it finds.
    /// </summary>
    string? Fault => null;
}
