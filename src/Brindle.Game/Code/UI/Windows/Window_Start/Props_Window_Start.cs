/*
 * Carries the loading bar's fill and the version text to their bound nodes.
 */
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;

namespace Brindle.Game.UI.Windows;

public sealed class Props_Window_Start : APropsBase
{
    [Bind("Progress", BindKind.SliderValue)] public float fillProgress;
    [Bind("Version")] public string txtVersion = "";
}
