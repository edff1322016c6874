/*
 * Lays out the macOS zip as an application bundle with an entitlements file beside it. Build puts
 * the generated Info.plist, the icon and the published files into a Layout, which Packager writes
 * with WriteZip. Info.plist names the program and the icon, so those values must match the paths
 * Build uses.
 */
using System.Security;

namespace Brindle.Tools.Package;

/// <summary>
/// The macOS zip: "Brindle Blocks.app" with the program and the game's files in Contents/MacOS,
/// the icon in Contents/Resources and Info.plist; Entitlements.plist beside it for signing.
/// </summary>
public static class MacPackage
{
    /// <summary>
    /// Top folder of the bundle inside the zip; the .app ending is what makes macOS treat the
    /// folder as an application.
    /// </summary>
    public const string Bundle = AppInfo.Name + ".app";

    public static Layout Build(string publishFolder, IReadOnlyList<string> files, string iconsFolder, AppInfo app)
    {
        var layout = new Layout();
        layout.AddText($"{Bundle}/Contents/Info.plist", InfoPlist(app));
        layout.AddFile($"{Bundle}/Contents/Resources/AppIcon.icns", Path.Combine(iconsFolder, "AppIcon.icns"));
        foreach (string file in files)
        {
            // The program is renamed to the name that CFBundleExecutable gives; if the two differ,
            // macOS cannot start the bundle.
            bool program = file == "Brindle.Desktop";
            string target = program ? AppInfo.Executable : file;
            // Decided by name alone, without reading file modes, so packing on Windows marks the
            // same files as packing on a Mac. WriteZip stores the result as Unix mode bits.
            bool runs = program || file == "createdump" || file.EndsWith(".dylib", StringComparison.Ordinal);
            layout.AddFile($"{Bundle}/Contents/MacOS/{target}", Path.Combine(publishFolder, file), runs);
        }

        // Kept at the root of the zip, outside the bundle, since it is input for the signing
        // command and not a file the game uses.
        layout.AddText("Entitlements.plist", Entitlements());
        return layout;
    }

    /// <summary>
    /// Both version keys get the same AppInfo version. CFBundleIconFile leaves out the extension
    /// and still finds AppIcon.icns in Contents/Resources. The XML declaration must stay the very
    /// first text of the file.
    /// </summary>
    public static string InfoPlist(AppInfo app) => $"""
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">
        <dict>
          <key>CFBundleName</key>
          <string>{AppInfo.Name}</string>
          <key>CFBundleDisplayName</key>
          <string>{AppInfo.Name}</string>
          <key>CFBundleIdentifier</key>
          <string>{AppInfo.Id}</string>
          <key>CFBundleVersion</key>
          <string>{app.Version}</string>
          <key>CFBundleShortVersionString</key>
          <string>{app.Version}</string>
          <key>CFBundleExecutable</key>
          <string>{AppInfo.Executable}</string>
          <key>CFBundleIconFile</key>
          <string>AppIcon</string>
          <key>CFBundlePackageType</key>
          <string>APPL</string>
          <key>CFBundleInfoDictionaryVersion</key>
          <string>6.0</string>
          <key>LSApplicationCategoryType</key>
          <string>public.app-category.puzzle-games</string>
          <key>LSMinimumSystemVersion</key>
          <string>12.0</string>
          <key>NSHighResolutionCapable</key>
          <true/>
          <key>NSHumanReadableCopyright</key>
          <string>{SecurityElement.Escape("© " + AppInfo.Name)}</string>
        </dict>
        </plist>

        """;

    /// <summary>The hardened runtime's one exception .NET needs: the JIT writes code at run time.</summary>
    public static string Entitlements() => """
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">
        <dict>
          <key>com.apple.security.cs.allow-jit</key>
          <true/>
        </dict>
        </plist>

        """;
}
