namespace Brindle.Engine.UI;

/// <summary>The three layers windows are shown on; a higher layer is drawn above a lower one.</summary>
public enum UILayer
{
    Bottom = 0,
    Center = 1,
    Top = 2,
}
