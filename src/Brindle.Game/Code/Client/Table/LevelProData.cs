namespace Brindle.Game.Client.Table;

/// <summary>One row of the chances of the Classic random layout draw.</summary>
public sealed class LevelProData
{
    public int Id { get; set; }
    /// <summary>"a,b": layout numbers a to b, or from a on when b is 0.</summary>
    public string Level_Range { get; set; } = "";
    /// <summary>"x,new|y,halfPlayed": chances out of 10000 of a new layout and half that of a played one.</summary>
    public string Layout_Pro { get; set; } = "";
}
