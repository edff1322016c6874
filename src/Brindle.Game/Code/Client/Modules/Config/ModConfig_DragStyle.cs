using Brindle.Engine;
using Brindle.Game.Game.Play;

namespace Brindle.Game.Client.Modules.Config;

// The player's drag style: a mouse piece follows the pointer one to one, a finger's rides above it
// with amplified travel. Kept in the preferences, so it holds across starts; a value that is not a
// style reads as the default.
public partial class ModConfig
{
    public const string DragStylePreferenceKey = "DragStyle";

    /// <summary>The drag style a desktop player starts with.</summary>
    public const DragStyle DefaultDragStyle = DragStyle.FollowPointer;

    /// <summary>How a held piece follows the pointer ("Drag style: follow the pointer / touch"); a change is kept at once.</summary>
    public DragStyle DragStyle
    {
        get
        {
            var preferences = EngineOrNull?.Preferences;
            if (preferences == null) return DefaultDragStyle;
            var value = preferences.GetInt(DragStylePreferenceKey, (int)DefaultDragStyle);
            return Enum.IsDefined(typeof(DragStyle), value) ? (DragStyle)value : DefaultDragStyle;
        }
        set
        {
            var preferences = EngineOrNull?.Preferences;
            if (preferences == null) return;
            preferences.SetInt(DragStylePreferenceKey, (int)value);
            preferences.Save();
        }
    }
}
