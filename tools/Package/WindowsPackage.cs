namespace Brindle.Tools.Package;

/// <summary>The Windows zip: one folder with BrindleBlocks.exe (a GUI program with the icon and version) and what it needs.</summary>
public static class WindowsPackage
{
    public static Layout Build(string publishFolder, IReadOnlyList<string> files, string top)
    {
        var layout = new Layout();
        foreach (string file in files)
        {
            string target = file == "Brindle.Desktop.exe" ? AppInfo.Executable + ".exe" : file;
            layout.AddFile($"{top}/{target}", Path.Combine(publishFolder, file));
        }

        return layout;
    }

    /// <summary>Refuses an executable that would open a console window or shows no icon in Explorer.</summary>
    public static void Check(string exe)
    {
        var pe = PeFile.Read(File.ReadAllBytes(exe));
        if (pe.Subsystem != PeFile.GuiSubsystem)
        {
            throw new InvalidOperationException($"{exe}: PE subsystem {pe.Subsystem}, not the GUI subsystem {PeFile.GuiSubsystem}");
        }

        if (!pe.ResourceTypes.Contains(PeFile.GroupIcon) || !pe.ResourceTypes.Contains(PeFile.VersionInfo))
        {
            throw new InvalidOperationException($"{exe}: no icon or no version information among its resources ({string.Join(", ", pe.ResourceTypes)})");
        }
    }
}
