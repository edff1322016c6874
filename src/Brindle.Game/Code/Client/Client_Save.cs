using Brindle.Engine;
using Brindle.Game.Util;
using Brindle.Plugin.Json;
using Brindle.Plugin.Util;

namespace Brindle.Game.Client;

// The save document: modules hand in their state, the client folds it into AllModInfo and writes
// the document through the archive, at most once per GAP_SAVE_INFO with later changes folded into
// one delayed write.
public sealed partial class Client
{
    /// <summary>
    /// Replaces one module's member of the document (called by <see cref="IModBase.SaveInfo"/>).
    /// With <paramref name="save"/> the document is also written, at once or by the pending delayed write.
    /// </summary>
    public void SaveInfo(string modName, JObject modInfo, bool save)
    {
        if (!IsInited) return;
        AllModInfo.Remove(modName);
        AllModInfo.Merge(modInfo);
        if (!save) return;

        var now = Utility.Stamp_NowDateTime();
        if (now - LastSaveInfoTime > GAP_SAVE_INFO)
        {
            LastSaveInfoTime = now;
            Archive.SaveArchive(AllModInfo.ToString(), false);
            return;
        }
        // A pending write picks up this change too.
        if (TweenSaveInfo is { IsRunning: true }) return;

        TweenSaveInfo = Engine.Routines.DelayedCall(GAP_SAVE_INFO, () =>
        {
            SaveAllInfo();
            LastSaveInfoTime = Utility.Stamp_NowDateTime();
            TweenSaveInfo = null;
        }, realTime: true, owner: this);
    }

    /// <summary>Refreshes every module's member in memory, then writes the whole document at once.</summary>
    public void SaveAllInfo()
    {
        if (!IsInited) return;
        foreach (var mod in mods) mod.SaveInfo(false);
        Archive.SaveArchive(AllModInfo.ToString(), false);
    }

    /// <summary>Reads the document from the main archive, else from the backup, else starts empty.</summary>
    public void LoadAllInfo()
    {
        AllModInfo = ReadArchive(isBackUp: false) ?? ReadArchive(isBackUp: true) ?? new JObject();
    }

    private JObject? ReadArchive(bool isBackUp)
    {
        var which = isBackUp ? "backup" : "main";
        var text = Archive.GetArchive(isBackUp);
        if (string.IsNullOrEmpty(text)) return null;
        var info = JObject.OptParse(text, null);
        if (info == null) LogError("[Client] The " + which + " save archive is not a JSON object; it is not used");
        return info;
    }
}
