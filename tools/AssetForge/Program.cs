/*
 * Rebuilds the game's pictures and sounds in one run: it finds the repository root, lets the
 * drawing classes and then the two sound writers fill a shared Output, and removes stale files
 * once the generators are done. The contact sheet is made after that from the same Output, and
 * environment variables can ask for extra previews in the out folder.
 */
using Brindle.AssetForge;
using Brindle.AssetForge.Art;
using Brindle.AssetForge.Sound;

// One pass over every generator, always in the same order, so two runs write the same bytes.
string root = RepoRoot.Find(AppContext.BaseDirectory) ?? RepoRoot.Find(Directory.GetCurrentDirectory())
    ?? throw new InvalidOperationException("Brindle.slnx not found above the tool or the working folder.");
string resources = Path.Combine(root, "src", "Brindle.Game", "Resources");
string toolDir = Path.Combine(root, "tools", "AssetForge");

var output = new Output(resources);
// The icons the packages carry beside the program (the .ico is also built into the Windows executable).
var packaging = new Output(Path.Combine(root, "src", "Brindle.Desktop", "Packaging"), ["icons"]);
var fonts = new Fonts(Path.Combine(toolDir, "Fonts"));

Blocks.Draw(output);
Board.Draw(output);
Digits.Draw(output, fonts);
Icons.Draw(output);
PowerIcons.Draw(output);
Widgets.Draw(output);
Effects.Draw(output);
Logo.Draw(output, fonts);
MapNodes.Draw(output);
Backdrops.Draw(output);
// This step also takes the packaging output, so it has to come before packaging.RemoveStale.
AppIcon.Draw(output, packaging);

SoundEffects.Write(output);
MusicLoops.Write(output);

output.RemoveStale();
packaging.RemoveStale();
string sheet = Path.Combine(root, "out", "contact-sheet.png");
ContactSheet.Write(output, fonts, sheet);
string? zoom = Environment.GetEnvironmentVariable("FORGE_ZOOM");
if (!string.IsNullOrEmpty(zoom))
{
    // Names are split at commas without trimming. The scale is 3 only when its variable is unset;
    // text that is no integer throws.
    ContactSheet.WriteZoom(output, zoom.Split(','), Path.Combine(root, "out", "zoom.png"), int.Parse(Environment.GetEnvironmentVariable("FORGE_ZOOM_SCALE") ?? "3", System.Globalization.CultureInfo.InvariantCulture));
}

if (Environment.GetEnvironmentVariable("FORGE_MOCK") is { Length: > 0 } mocks)
{
    foreach (string pair in mocks.Split(','))
    {
        // "1080:1920,720:1280" gives two Preview.Write calls, each with its numbers in the order
        // written.
        string[] tm = pair.Split(':');
        Preview.Write(resources, Path.Combine(root, "out"), int.Parse(tm[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(tm[1], System.Globalization.CultureInfo.InvariantCulture));
    }

    Preview.WriteDialog(resources, Path.Combine(root, "out"));
}

Console.WriteLine($"AssetForge: {output.SpriteCount} pictures, {output.SoundCount} sounds, {output.TotalBytes / 1024} KiB into {resources}");
Console.WriteLine($"Contact sheet: {sheet}");
