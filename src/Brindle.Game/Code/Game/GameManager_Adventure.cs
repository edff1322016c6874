using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Game.Audio;
using Brindle.Game.Client.Modules.Game;
using Brindle.Game.Client.Table;
using Brindle.Game.Core;
using Brindle.Game.UI;

namespace Brindle.Game.Game;

using Brindle.Game.Client;

// The level modes on the board: a level's layout, preset pieces and star panel, resuming a saved
// level, and the points and stars that count towards the level's target.
public sealed partial class GameManager
{
    /// <summary>Pieces of the level modes slide in from the right.</summary>
    private static readonly Vector3 AdventureShapeStartPos = new(800f, 0f, 0f);

    /// <summary>The star counters above the board are drawn at this scale.</summary>
    private const float StarPanelScale = 0.6f;

    /// <summary>Centre distance of two star counters in a row, before their scale.</summary>
    private const float StarRowSpacing = 150f;

    /// <summary>Pause between the level on the board and its first refill, so pieces slide onto a settled board.</summary>
    private const float AdventureFillDelay = 0.3f;

    /// <summary>
    /// Puts a level on the board: its layout and preset pieces (stars on them in a star level),
    /// else, in a score level, three pieces that fit together; the star panel; the goal banner on a
    /// fresh level; then the first refill.
    /// </summary>
    public void LoadAdventureLevel(AdventureStateInfo state, LevelData? layout)
    {
        var star = state.ClearanceType == ClearanceConditionType.Star;
        if (layout != null) LoadBlockGrid(layout.BlockGrid.Split('|'));
        if (layout != null && !string.IsNullOrEmpty(layout.BlockShape))
            LoadBlockShape(layout.BlockShape, AdventureShapeStartPos, '|', isRandomStar: star);
        else if (!star)
            DealFittingAdventurePieces();

        if (star) LoadStarPanel(state.TargetTypeParStar);
        if (state.IsJustStart) ShowAdventureTarget();
        FillAfterAdventureLoad();
    }

    /// <summary>Puts a saved level back: board, pieces with their stars, star panel. The saved copy is used up.</summary>
    public void RecoverAdventure(AdventureStateInfo state)
    {
        state.IsBackUpd = false;
        LoadBlockGrid(state.BlockGridInfo);
        state.BlockGridInfo = new List<string>();
        LoadBlockShape(state.ShapeInfoString, AdventureShapeStartPos, ',', state.ShapeBlockInfo, state.BlockStarInfo, colorInfo: state.ShapeColorInfo);
        state.ShapeInfoString = "";
        state.ShapeColorInfo = "";
        state.ShapeBlockInfo = "";
        state.BlockStarInfo = "";
        if (state.ClearanceType == ClearanceConditionType.Star) LoadStarPanel(state.TargetTypeParStar);
        FillAfterAdventureLoad();
    }

    /// <summary>Rebuilds the star panel: one counter per star id with the number still missing, in the level's order.</summary>
    public void LoadStarPanel(IDictionary<int, int> starInfos)
    {
        StarInfos.Clear();
        if (trmStarContainer == null)
        {
            Client.LogError("[GameManager] The board has no star panel; the star counters are not shown");
            return;
        }
        for (var i = trmStarContainer.ChildCount - 1; i >= 0; i--) trmStarContainer.GetChild(i).Destroy();
        foreach (var (id, count) in starInfos) CreateStar(id, count, trmStarContainer, StarPanelScale);
        LayoutStarRow(trmStarContainer, StarRowSpacing * StarPanelScale);
    }

    /// <summary>Points of a score level; the mode counts them and tells the game window.</summary>
    public void AddAdventureScore(int scoreToAdd, bool doAnimate) => ModeRules.AddAdventureScore(scoreToAdd, doAnimate);

    /// <summary>Lines the children of <paramref name="parent"/> up in one centred row.</summary>
    public static void LayoutStarRow(Node parent, float spacing)
    {
        var live = parent.Children.Where(c => !c.IsDestroyed).ToList();
        var left = -(live.Count - 1) * spacing / 2f;
        for (var i = 0; i < live.Count; i++) live[i].AnchoredPosition = new Vector2(left + i * spacing, 0f);
    }

    // The star of a new piece comes from the level's star table; a board without the game module plays without stars.
    private int DrawAdventureStarIndex() =>
        Client.Inst?.Game?.CurrentAdventureState?.GetStarIndex(Engine.Random) ?? -1;

    // A score level without preset pieces: each slot in order gets the first piece of a fresh pool
    // that fits beside those already dealt (the fitting spots stay reserved until all three are in).
    private void DealFittingAdventurePieces()
    {
        var generator = Generator;
        generator.ForgetAccepted();
        foreach (var slot in ShapeContainers)
        {
            var id = generator.DealFittingPiece();
            if (id != Core.RoundResult.NoPiece) CreateBlockShape(GetShapeBlockById(id), slot, AdventureShapeStartPos, -1, 0);
            else Client.Log("[GameManager] No piece fits the level's board; a slot starts empty");
        }
        generator.EasterCount = 0;
        Board.Reserved = 0;
    }

    private void FillAfterAdventureLoad() =>
        Engine.Routines.DelayedCall(AdventureFillDelay, () =>
        {
            if (!IsDestroyed) FillShapeContainerAfterLoad();
        }, owner: this);

    private static void ShowAdventureTarget()
    {
        var ui = UIManager.InstOrNull;
        if (ui != null && ui.IsRegistered((int)WindowEnum.AdventureTarget))
            ui.ShowWindow((int)WindowEnum.AdventureTarget, null, true, UILayer.Bottom);
    }

    /// <summary>The loading sound of a fresh level.</summary>
    public static void PlayAdventureLayoutLoading(EngineRuntime? engine) => AudioManager.PlaySound(engine, AudioClipPath.AdventureGame_LayoutLoading);
}
