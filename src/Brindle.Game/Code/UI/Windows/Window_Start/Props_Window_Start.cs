/*
 * Values bound by node path, reaching the loading screen's slider and version text.
 */
using Brindle.Engine.UI;

namespace Brindle.GameUI;

public sealed class Props_Window_Start : APropsBase
{
    [Bind("Progress", BindKind.SliderValue)] public float fillProgress;
    [Bind("Version")] public string txtVersion = "";
}
