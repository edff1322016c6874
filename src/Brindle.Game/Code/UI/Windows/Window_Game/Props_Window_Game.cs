/*
 * Holds what the game window shows: Window_Game sets these fields and pushes them to the bound
 * nodes with CommitProps. Several fields may share one path, each driving a different property of
 * that node, such as a bar's value, maximum and visibility. The fields must keep step with any
 * node changed directly, or the next commit puts the old state back.
 */
using Brindle.Engine;
using Brindle.Engine.Resources;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;

namespace Brindle.Game.UI.Windows;

public sealed class Props_Window_Game : APropsBase
{
    /// <summary>
    /// Goes together with actClassic; actTopAdventure and actAdventure take the opposite value.
    /// </summary>
    [Bind("Content/Top/Classic")] public bool actTopClassic = true;
    [Bind("Content/Top/Classic/BtnPause/Icon1")] public Color colClassicBtnPause = Color.White;
    [Bind("Content/Top/Classic/BtnPause")] public Sprite? sprClassicBtnPause;
    [Bind("Content/Top/Adventure/BtnPause")] public Sprite? sprAdventureBtnPause;
    [Bind("Content/Top/Adventure/BtnReturn")] public Sprite? sprAdventureBtnReturn;
    [Bind("Content/Top/Classic/BestScore")] public int txtClassicBestScore;
    /// <summary>
    /// In points, not a fraction: a score of 400 against a maximum of 1000 fills 400/1000 of the
    /// bar.
    /// </summary>
    [Bind("Content/Top/Classic/Progress")] public float sliClassicProgress;
    [Bind("Content/Top/Classic/Progress")] public float sliClassicProgressMax = 1f;
    [Bind("Content/Top/Classic/Progress/Score/Current")] public int txtClassicProgressCurrent;
    /// <summary>
    /// Text because the target is shown with a slash before it, such as "/1000".
    /// </summary>
    [Bind("Content/Top/Classic/Progress/Score/Next")] public string txtClassicProgressNext = "";
    [Bind("Content/Top/Adventure")] public bool actTopAdventure;
    [Bind("Content/Top/Adventure/BtnReturn/Icon1")] public Color colAdventureBtnReturn = Color.White;
    [Bind("Content/Top/Adventure/BtnPause/Icon1")] public Color colAdventureBtnPause = Color.White;
    /// <summary>
    /// Window_Game.Init copies the template's frame here first, since some themes leave this field
    /// alone.
    /// </summary>
    [Bind("Content/Game_BlockGrid/1")] public Sprite? sprBlockGrid;
    /// <summary>
    /// SetFireTimeActive changes this and the node together, so a score commit during a fire time
    /// does not alter the glow.
    /// </summary>
    [Bind("Content/EffectPos/Eff_FireTime")] public bool actFireTimeEffect;
    [Bind("Content/Classic")] public bool actClassic = true;
    [Bind("Content/Classic/Score")] public int txtClassicScore;
    [Bind("Content/Adventure")] public bool actAdventure;
    /// <summary>
    /// On for levels won by score; actAdventureStars is then off, and the reverse for star levels.
    /// </summary>
    [Bind("Content/Adventure/Progress")] public bool actAdventureProgress;
    [Bind("Content/Adventure/Progress")] public float sliAdventureProgress;
    [Bind("Content/Adventure/Progress")] public float sliAdventureProgressMax = 1f;
    [Bind("Content/Adventure/Progress/Background/Target")] public int txtAdventureProgressTarget;
    [Bind("Content/Adventure/Progress/Handle/Handle/Current")] public int txtAdventureProgressCurrent;
    [Bind("Content/Adventure/StarContainer")] public bool actAdventureStars;
    [Bind("AdBannerBG")] public bool actAdBannerBG;
    [Bind("Content/Tray")] public bool actTray;
    /// <summary>
    /// True while the tray shows and a power-up is being aimed, so that a press on the board picks
    /// the target.
    /// </summary>
    [Bind("Content/AimArea")] public bool actAimArea;
    /// <summary>
    /// Either the number owned, such as "×2", or the price of one when none is owned.
    /// </summary>
    [Bind("Content/Tray/BtnHammer/Count")] public string txtTrayHammer = "";
    /// <summary>
    /// Reads "Column" while a line blast is aimed down a column.
    /// </summary>
    [Bind("Content/Tray/BtnBlast/Name")] public string txtTrayBlastName = "Blast";
    [Bind("Content/Tray/BtnBlast/Count")] public string txtTrayBlast = "";
    [Bind("Content/Tray/BtnNew/Count")] public string txtTrayNew = "";
    [Bind("Content/Tray/BtnUndo/Count")] public string txtTrayUndo = "";
    /// <summary>
    /// Can also read "Free" while a free hint is left, with no coin beside it.
    /// </summary>
    [Bind("Content/Tray/BtnHint/Count")] public string txtTrayHint = "";
    /// <summary>
    /// True when the count text holds a price, so the coin and the text must be set together.
    /// </summary>
    [Bind("Content/Tray/BtnHammer/Coin")] public bool actTrayHammerCoin;
    [Bind("Content/Tray/BtnBlast/Coin")] public bool actTrayBlastCoin;
    [Bind("Content/Tray/BtnNew/Coin")] public bool actTrayNewCoin;
    [Bind("Content/Tray/BtnUndo/Coin")] public bool actTrayUndoCoin;
    [Bind("Content/Tray/BtnHint/Coin")] public bool actTrayHintCoin;
    /// <summary>
    /// This and sprTrayBlast get the lit sprite while their own power-up is being aimed, and the
    /// resting one otherwise.
    /// </summary>
    [Bind("Content/Tray/BtnHammer")] public Sprite? sprTrayHammer;
    [Bind("Content/Tray/BtnBlast")] public Sprite? sprTrayBlast;
    // The player's own best, coins and targets; a replay shows none of them.
    [Bind("Content/Top/Classic/Crown")] public bool actClassicCrown = true;
    [Bind("Content/Top/Classic/BestScore")] public bool actClassicBestScore = true;
    [Bind("Content/Top/Classic/Progress")] public bool actClassicProgress = true;
    [Bind("Content/Classic/CoinCounter")] public bool actClassicCoins = true;
}
