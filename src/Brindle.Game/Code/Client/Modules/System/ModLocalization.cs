namespace Brindle.Client.Modules;

/// <summary>Translates the English texts of the game into the player's language.</summary>
public class ModLocalization : IModBase
{
    /// <summary>The translation of <paramref name="text"/>; the text itself until the tables are read.</summary>
    public virtual string ToLocal(string text) => text;
}
