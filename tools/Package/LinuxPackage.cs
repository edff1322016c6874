/*
 * Lays out the Linux tarball and generates the text files that go into it. Build collects the
 * published files, icons, desktop entry, AppStream file and two shell scripts in a Layout, which
 * Packager then writes with WriteTarGz. The scripts run later on the player's machine and know the
 * package through the paths and names written into them, so folder names, AppInfo.Id and the
 * command brindle-blocks must agree between Build, the generated texts and both scripts.
 */
using System.Security;

namespace Brindle.Tools.Package;

/// <summary>
/// The Linux tarball: the game under app/, the desktop entry, the hicolor icons and the AppStream
/// file under share/ as they go into the user's data folder, and install.sh / uninstall.sh.
/// </summary>
public static class LinuxPackage
{
    /// <summary>
    /// Build packs one PNG per size and UninstallScript deletes the same sizes. Dropping a size
    /// here means a newer uninstall.sh leaves behind that icon from an older install.
    /// </summary>
    public static readonly int[] IconSizes = [16, 24, 32, 48, 64, 128, 256, 512];

    /// <summary>
    /// The files are paths relative to publishFolder. Their bytes, like the icons', are read when
    /// the archive is written, so both folders must still exist then, and a missing icon shows up
    /// there and not here.
    /// </summary>
    public static Layout Build(string publishFolder, IReadOnlyList<string> files, string iconsFolder, AppInfo app, string releaseDate, string top)
    {
        var layout = new Layout();
        foreach (string file in files)
        {
            // The match is on the whole name, so Brindle.Desktop.dll keeps its name. With top
            // "BrindleBlocks-1.2.0-linux-x64" the program lands at
            // BrindleBlocks-1.2.0-linux-x64/app/BrindleBlocks.
            string target = file == "Brindle.Desktop" ? AppInfo.Executable : file;
            layout.AddFile($"{top}/app/{target}", Path.Combine(publishFolder, file), Runs(publishFolder, file));
        }

        foreach (int size in IconSizes)
        {
            // The file name has to equal the Icon value of the desktop entry. Size 48 takes
            // AppIcon-48.png to share/icons/hicolor/48x48/apps.
            layout.AddFile($"{top}/share/icons/hicolor/{size}x{size}/apps/{AppInfo.Id}.png", Path.Combine(iconsFolder, $"AppIcon-{size}.png"));
        }

        // The install script takes the folder name above apps as the size, so "scalable" is copied
        // by the same loop as the PNGs; uninstall removes it with a line of its own.
        layout.AddFile($"{top}/share/icons/hicolor/scalable/apps/{AppInfo.Id}.svg", Path.Combine(iconsFolder, "AppIcon.svg"));
        // The install script and the launchable tag in MetaInfo both look for this exact file
        // name.
        layout.AddText($"{top}/share/applications/{AppInfo.Id}.desktop", DesktopEntry());
        layout.AddText($"{top}/share/metainfo/{AppInfo.Id}.metainfo.xml", MetaInfo(app, releaseDate));
        // AddText turns line endings into \n, which the scripts need: a carriage return after
        // #!/bin/sh would keep them from starting.
        layout.AddText($"{top}/install.sh", InstallScript(), executable: true);
        layout.AddText($"{top}/uninstall.sh", UninstallScript(), executable: true);
        return layout;
    }

    /// <summary>
    /// Decides the executable bit in the archive. Windows has no Unix modes and GetUnixFileMode
    /// throws there, so the OS test must come first; on Windows the two names alone decide.
    /// </summary>
    private static bool Runs(string folder, string file) =>
        file == "Brindle.Desktop" || file == "createdump" ||
        (!OperatingSystem.IsWindows() && File.GetUnixFileMode(Path.Combine(folder, file)).HasFlag(UnixFileMode.UserExecute));

    /// <summary>The desktop entry; install.sh puts the installed program's full path into Exec. The
    /// window's class is the program's name (the window library's default), which ties the running
    /// window to this entry's icon in a dock.</summary>
    public static string DesktopEntry() => $"""
        [Desktop Entry]
        Type=Application
        Version=1.4
        Name={AppInfo.Name}
        GenericName=Block Puzzle
        Comment={AppInfo.Summary}
        Exec={AppInfo.Executable}
        Icon={AppInfo.Id}
        Terminal=false
        StartupNotify=true
        StartupWMClass={AppInfo.Id}
        Categories=Game;LogicGame;
        Keywords=puzzle;blocks;board;lines;

        """;

    /// <summary>
    /// Name and Summary go in unescaped, so they must stay free of &amp; and &lt;. The binary named
    /// here is the link that install.sh makes, not the program file, and releaseDate is expected as
    /// yyyy-MM-dd.
    /// </summary>
    public static string MetaInfo(AppInfo app, string releaseDate) => $"""
        <?xml version="1.0" encoding="UTF-8"?>
        <component type="desktop-application">
          <id>{AppInfo.Id}</id>
          <metadata_license>CC0-1.0</metadata_license>
          <project_license>LicenseRef-proprietary</project_license>
          <name>{AppInfo.Name}</name>
          <summary>{AppInfo.Summary}</summary>
          <developer id="com.brindleblocks">
            <name>{AppInfo.Name}</name>
          </developer>
          <description>
            <p>{SecurityElement.Escape(AppInfo.Description)}</p>
            <p>Themes and two board materials change the look; your progress is saved on your computer.</p>
          </description>
          <launchable type="desktop-id">{AppInfo.Id}.desktop</launchable>
          <categories>
            <category>Game</category>
            <category>LogicGame</category>
          </categories>
          <provides>
            <binary>brindle-blocks</binary>
          </provides>
          <content_rating type="oars-1.1" />
          <releases>
            <release version="{app.Version}" date="{releaseDate}" />
          </releases>
        </component>

        """;

    // Both scripts read XDG_DATA_HOME the way the XDG rules say: unset, empty or relative means ~/.local/share.
    private const string DataFolder = """
        data="${XDG_DATA_HOME:-}"
        case "$data" in
          /*) ;;
          *) data="$HOME/.local/share" ;;
        esac
        """;

    /// <summary>
    /// With $$ a value needs double braces, so single shell braces pass through untouched. The
    /// program folder is deleted before the copy, so files dropped by a newer version do not
    /// linger. In Exec a $ in the path becomes \$ and then \\$, and a % becomes %%. The path
    /// reaches awk through the environment because awk -v would interpret its backslashes. The
    /// entry is written as .new and then renamed, so the menu does not see a half-written one.
    /// </summary>
    public static string InstallScript() => $$"""
        #!/bin/sh
        # Installs {{AppInfo.Name}} for this user: the game into $XDG_DATA_HOME/{{AppInfo.LinuxInstallFolder}}, its menu
        # entry, icons and AppStream file beside it, and the command brindle-blocks in ~/.local/bin.
        # Run it again to update; run uninstall.sh (also copied into the game's folder) to remove it.
        set -eu
        here=$(CDPATH= cd -- "$(dirname -- "$0")" && pwd)
        {{DataFolder}}
        app="$data/{{AppInfo.LinuxInstallFolder}}"
        bin="$HOME/.local/bin"
        id={{AppInfo.Id}}

        # A fresh copy of the program; the saves live in "$data/BrindleBlocks" and are not touched.
        rm -rf -- "$app"
        mkdir -p -- "$app"
        cp -R -- "$here/app/." "$app/"
        cp -- "$here/uninstall.sh" "$app/uninstall.sh"
        chmod 755 "$app/{{AppInfo.Executable}}" "$app/uninstall.sh"

        for icon in "$here"/share/icons/hicolor/*/apps/*; do
          size=$(basename "$(dirname "$(dirname "$icon")")")
          mkdir -p -- "$data/icons/hicolor/$size/apps"
          cp -- "$icon" "$data/icons/hicolor/$size/apps/"
        done

        mkdir -p -- "$data/metainfo" "$data/applications"
        cp -- "$here/share/metainfo/$id.metainfo.xml" "$data/metainfo/"

        # Exec gets the full path, quoted as desktop entries want it: \ " ` $ escaped inside the
        # quotes, then every backslash doubled for the file's own string escapes, and % doubled.
        BRINDLE_EXEC=$(printf '%s' "$app/{{AppInfo.Executable}}" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g' -e 's/%/%%/g')
        export BRINDLE_EXEC
        awk '/^Exec=/ { print "Exec=\"" ENVIRON["BRINDLE_EXEC"] "\""; next } { print }' \
          "$here/share/applications/$id.desktop" > "$data/applications/$id.desktop.new"
        mv -f -- "$data/applications/$id.desktop.new" "$data/applications/$id.desktop"

        mkdir -p -- "$bin"
        ln -sfn -- "$app/{{AppInfo.Executable}}" "$bin/brindle-blocks"

        if command -v update-desktop-database >/dev/null 2>&1; then update-desktop-database -q "$data/applications" || true; fi
        if command -v gtk-update-icon-cache >/dev/null 2>&1; then gtk-update-icon-cache -q -t "$data/icons/hicolor" 2>/dev/null || true; fi

        echo "{{AppInfo.Name}} is installed in $app."
        echo "Start it from the applications menu, or with $bin/brindle-blocks."

        """;

    /// <summary>
    /// Must undo each thing InstallScript puts in place, so a new target there needs a line here.
    /// The command is removed when it is a symbolic link; a regular file of that name is left
    /// alone.
    /// </summary>
    public static string UninstallScript()
    {
        // Becomes the word list of the shell loop: "16x16 24x24 32x32" and so on.
        string icons = string.Join(" ", IconSizes.Select(s => $"{s}x{s}"));
        return $$"""
            #!/bin/sh
            # Removes what install.sh put in place. The saves in $XDG_DATA_HOME/BrindleBlocks stay.
            set -eu
            {{DataFolder}}
            id={{AppInfo.Id}}

            rm -f -- "$data/applications/$id.desktop" "$data/metainfo/$id.metainfo.xml"
            for size in {{icons}}; do
              rm -f -- "$data/icons/hicolor/$size/apps/$id.png"
            done
            rm -f -- "$data/icons/hicolor/scalable/apps/$id.svg"
            if [ -L "$HOME/.local/bin/brindle-blocks" ]; then rm -f -- "$HOME/.local/bin/brindle-blocks"; fi
            rm -rf -- "$data/{{AppInfo.LinuxInstallFolder}}"

            if command -v update-desktop-database >/dev/null 2>&1; then update-desktop-database -q "$data/applications" || true; fi
            echo "{{AppInfo.Name}} is removed. Your saves in $data/BrindleBlocks are kept."

            """;
    }
}
