using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Rendering;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.Client;
using Brindle.Game.Game;

namespace Brindle.Game.UI.Windows;

using GameClient = Brindle.Game.Client.Client;

/// <summary>
/// The hint of the two guide layouts: a hand that keeps carrying a picture of the middle piece from
/// its slot to the one place on the board where it completes a line. The layouts are fixed, so the
/// targets are fixed screen points; only a screen taller than 9:16 moves them down with the board.
/// </summary>
[Window(WindowEnum.GameRule, "Windows/Window_GameRule")]
public sealed class Window_GameRule : AWindow
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_GameRule>();

    /// <summary>The picture's rest point, over the middle piece slot.</summary>
    public static readonly Vector2 ShapeBlockTargetPos = new(0f, -656f);

    public const float TipScale = 2.2f;
    public const float TipSquareSpacing = 58f;
    public const float CarrySeconds = 3f;
    public const float ReturnSeconds = 0.1f;

    // Shared with the game window, whose pause buttons wait while the hint shows.
    public static bool IsOpenOn(EngineRuntime? engine) => engine?.Find<OpenState>() is { Open: true };

    private void MarkOpen(bool open)
    {
        if (EngineOrNull is { } engine) engine.Shared<OpenState>().Open = open;
    }

    // Kept per run, so games side by side do not see each other's window.
    private sealed class OpenState
    {
        public bool Open;
    }

    [Bind("Content")] private Node trmContent = null!;
    [Bind("Content/Move")] private Node trmMove = null!;
    [Bind("Content/Move/ShapeBlockTip")] private Node trmShapeBlockTip = null!;

    private int levelIndex;
    private Sequence? tweenMoveTip;

    /// <summary>Where the picture is carried to on the board.</summary>
    public Vector2 BlockTargetPos { get; private set; }

    /// <summary>The board point of a guide layout's target for a screen aspect (width ÷ height).</summary>
    public static Vector2 TargetFor(int level, float aspect)
    {
        var y0 = aspect > 0f && aspect < 0.5625f ? (0.5625f / aspect - 1f) * 700f : 0f;
        return level == 2 ? new Vector2(-185f, y0 + 80f) : new Vector2(50f, y0 - 50f);
    }

    /// <summary>
    /// The middle cell of the guide layout's slot as <paramref name="engine"/>'s board draws it, in
    /// canvas units; null without a board. Aiming at the drawn cell keeps the picture on the gap whatever the board's
    /// own lift and scale, where the fixed points can drift by a part of a cell.
    /// </summary>
    public static Vector2? BoardTargetFor(EngineRuntime? engine, int level)
    {
        var (row, column) = level == 2 ? (3, 2) : (4, 4);
        var cell = LiveBoard(engine)?.GetBlockAt(row, column);
        if (cell == null) return null;
        var world = cell.Node.Position;
        return new Vector2(world.X, world.Y) * Camera.CanvasUnitsPerWorldUnit;
    }

    public override void Init()
    {
        base.Init();
        trmMove.AnchoredPosition = ShapeBlockTargetPos;
    }

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        trmContent.SetActive(true);
        trmMove.AnchoredPosition = ShapeBlockTargetPos;
        trmShapeBlockTip.LocalScale = new Vector3(TipScale, TipScale, 1f);
        var level = CurrentGuideLevel();
        if (level != levelIndex)
        {
            levelIndex = level;
            BlockTargetPos = BoardTargetFor(EngineOrNull, level) ?? TargetFor(level, Engine.Camera.Aspect);
            LayOutTipSquares(vertical: level == 2);
        }
        // The middle piece's colour is drawn anew for every game, so the picture follows it each time.
        ApplyPieceImage();
        StartLoop();
        MarkOpen(true);
    }

    public override void Close()
    {
        base.Close();
        MarkOpen(false);
        StopLoop();
        trmMove.AnchoredPosition = ShapeBlockTargetPos;
    }

    public override void Destroy()
    {
        tweenMoveTip?.Kill();
        tweenMoveTip = null;
        MarkOpen(false);
        base.Destroy();
    }

    private int CurrentGuideLevel()
    {
        var classic = GameClient.Inst?.Game?.Classic;
        if (classic != null) return classic.CurrentLevelIndex;
        return LiveBoard(EngineOrNull)?.ClassicGuideStep ?? 1;
    }

    private static GameManager? LiveBoard(EngineRuntime? engine) =>
        engine?.Find<GameManager>() is { IsDestroyed: false } live ? live : null;

    private void LayOutTipSquares(bool vertical)
    {
        for (var i = 0; i < 3 && i < trmShapeBlockTip.ChildCount; i++)
        {
            var offset = (1 - i) * TipSquareSpacing;
            trmShapeBlockTip.GetChild(i).AnchoredPosition = vertical ? new Vector2(0f, offset) : new Vector2(-offset, 0f);
        }
    }

    private void ApplyPieceImage()
    {
        var board = LiveBoard(EngineOrNull);
        if (board == null || board.ShapeContainers.Count < 2 || board.ShapeContainers[1].ChildCount == 0) return;
        var sprite = board.ShapeContainers[1].GetChild(0).GetComponent<ShapeInfo>()?.BlockImage;
        if (sprite == null) return;
        for (var i = 0; i < 3 && i < trmShapeBlockTip.ChildCount; i++)
        {
            if (trmShapeBlockTip.GetChild(i).GetComponent<Image>() is { } image) image.Sprite = sprite;
        }
    }

    private void StartLoop()
    {
        StopLoop();
        trmMove.AnchoredPosition = ShapeBlockTargetPos;
        tweenMoveTip = Tween.Sequence()
            .Append(trmMove.DoAnchorPos(BlockTargetPos, CarrySeconds))
            .Append(trmMove.DoAnchorPos(ShapeBlockTargetPos, ReturnSeconds))
            .SetLoops(-1)
            .SetTarget(trmMove);
    }

    private void StopLoop()
    {
        tweenMoveTip?.Kill();
        tweenMoveTip = null;
        trmMove.DoKill();
    }
}
