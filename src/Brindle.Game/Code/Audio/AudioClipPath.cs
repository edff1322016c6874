namespace Brindle.Game.Audio;

/// <summary>The sound effects of the game by resource path; callers play them on the sound-effect player.</summary>
public static class AudioClipPath
{
    public const string Button_Click = "Audio/Button_Click";
    public const string Button_Decline = "Audio/Button_Decline";
    public const string Game_Success = "Audio/Game_Success";
    public const string Game_GameOver = "Audio/Game_GameOver";
    public const string Game_NewRecord = "Audio/Game_NewRecord";
    public const string Get_Star = "Audio/Get_Star";
    public const string Get_Coin = "Audio/Get_Coin";
    public const string Pick_Up = "Audio/Pick_Up";
    public const string Put_Down = "Audio/Put_Down";
    public const string Cube_Break = "Audio/o_remove";
    public const string ClassicGame_LayoutLoading = "Audio/ClassicGame_LayoutLoading";

    // Both modes share the one layout sound.
    public const string AdventureGame_LayoutLoading = "Audio/ClassicGame_LayoutLoading";

    /// <summary>Not a clip: the combo sounds are this prefix followed by 1 … 6 (see <see cref="ComboClip"/>).</summary>
    public const string Game_Combo = "Audio/Game_Combo_";

    public const string Game_Number = "Audio/Game_Number";
    public const string Game_GenCollect = "Audio/Game_GenCollect";
    public const string Game_ReviveTime = "Audio/Game_ReviveTime";
    public const string Game_NoSpace = "Audio/Game_NoSpace";
    public const string Game_Achievement = "Audio/Game_Achievement";

    /// <summary>Number of combo clips; longer combos start over at the first.</summary>
    public const int ComboClipCount = 6;

    /// <summary>
    /// The combo sound for a combo count: combo 2 plays the first clip, combo 7 the sixth, combo 8 the
    /// first again (the first combo has no sound of its own, so the cycle starts one step late).
    /// </summary>
    public static string ComboClip(int combo)
    {
        var k = ((combo - 1) % ComboClipCount + ComboClipCount) % ComboClipCount;
        return Game_Combo + (k == 0 ? ComboClipCount : k);
    }
}
