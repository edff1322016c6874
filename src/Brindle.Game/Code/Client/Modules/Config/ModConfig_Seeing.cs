namespace Brindle.Game.Client.Modules.Config;

// How the player wants the game drawn: symbols on the block colours, and text no smaller than a
// floor. Kept in the preferences with the drag style, so both hold across starts.
public partial class ModConfig
{
    public const string ColourSymbolsPreferenceKey = "ColourSymbols";
    public const string LargeTextPreferenceKey = "LargeText";

    /// <summary>Each block colour and the landing preview wear a symbol of their own; a change is kept at once.</summary>
    public bool ColourSymbols
    {
        get => ReadSwitch(ColourSymbolsPreferenceKey);
        set => WriteSwitch(ColourSymbolsPreferenceKey, value);
    }

    /// <summary>No text is drawn smaller than the large-text floor; a change is kept at once.</summary>
    public bool LargeText
    {
        get => ReadSwitch(LargeTextPreferenceKey);
        set => WriteSwitch(LargeTextPreferenceKey, value);
    }

    // The squares and the labels ask the switches whenever they are drawn or made.
    private void InstallSeeing()
    {
        if (EngineOrNull is not { } engine) return;
        Brindle.Game.Game.Block.FollowSymbols(engine, () => ColourSymbols);
        Brindle.Game.UI.Components.LargeText.Install(engine, () => LargeText);
        if (LargeText && Brindle.Engine.UI.UIManager.InstOrNull?.Root is { } canvas) Brindle.Game.UI.Components.LargeText.Apply(canvas, true);
    }

    private bool ReadSwitch(string key) => EngineOrNull?.Preferences.GetInt(key, 0) == 1;

    private void WriteSwitch(string key, bool on)
    {
        var preferences = EngineOrNull?.Preferences;
        if (preferences == null) return;
        preferences.SetInt(key, on ? 1 : 0);
        preferences.Save();
    }
}
