namespace Brindle.Engine.UI;

/// <summary>
/// Base of the record a window or component shows. Each field marked <see cref="BindAttribute"/>
/// drives one element below the owner's root; nothing reaches the screen until the owner commits.
/// What a field drives follows from its name prefix and type:
/// <list type="table">
/// <item><term>txt (int, long or string)</term><description>the label's text (numbers as decimal digits)</description></item>
/// <item><term>act (bool)</term><description>whether the element is active</description></item>
/// <item><term>col, color (Color)</term><description>the image's colour, or the label's when the element has no image</description></item>
/// <item><term>sli (number)</term><description>the slider's value; a name ending in "Max" drives its maximum</description></item>
/// <item><term>fill (number)</term><description>the image's fill amount, or the value when the element is a slider</description></item>
/// <item><term>spr (Sprite)</term><description>the image's sprite</description></item>
/// <item><term>tog (APropsBase)</term><description>a nested record whose own fields bind inside that element</description></item>
/// <item><term>btn (Action)</term><description>what a click on the button at that element does</description></item>
/// </list>
/// A field without one of these prefixes drives what its type suggests (string or int: text, bool:
/// active, Color: colour, Sprite: sprite, APropsBase: nested, Action: click), or what
/// <see cref="BindAttribute.Kind"/> names.
/// </summary>
public abstract class APropsBase
{
}
