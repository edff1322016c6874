using System.Collections;
using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Effects;
using Brindle.Engine.Routines;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Game.Audio;
using Brindle.Game.Core;
using Brindle.Game.Effect;

namespace Brindle.Game.Game.Presentation;

/// <summary>
/// The board's feedback: the danger glow of a nearly full board, the glows of the lines a drop would
/// complete, the bursts of cleared lines in their colour, the combo presentation and its lasting
/// glow, the praise, the celebration of an emptied board and the colour wash of a new game.
/// </summary>
/// <remarks>
/// It owns the effect objects it builds from the two board effect templates (found by their child
/// names when the board wakes, so nothing outside sets them), the warning switch, the wash and the
/// shake. The board exposes it once (<c>GameManager.Effects</c>); windows and modes call it there.
/// </remarks>
public sealed class BoardEffects
{
    public const int WarningEmptyCellThreshold = 35;
    public static readonly Vector2 WarningSizeMaterial1 = new(1180f, 1180f);
    public static readonly Vector2 WarningSizeMaterial2 = new(1200f, 1240f);

    public const string BoardBackEffectPath = "Effect/Eff_BoardBack";
    public const string BoardFrontEffectPath = "Effect/Eff_BoardFront";
    public const string LineGlowColumnPath = "Effect/Eff_BKHight_Column";
    public const string LineGlowRowPath = "Effect/Eff_BKHight_Row";

    private const float WarningPulseAlpha = 0.5f;
    private const float WarningPulseSeconds = 0.6f;
    private const float WarningHideSeconds = 0.3f;
    private const float WashRowSeconds = 0.05f;
    private const float WashHoldSeconds = 0.15f;
    private const float EmptyCellAlpha = 0.1f;
    private const int DefaultVibrationAmplitude = -1;

    private static readonly string[] BurstNames = ["MagicRed", "MagicGreen", "MagicDeepBlue", "MagicBlue", "MagicYellow", "MagicPurple", "MagicOrange"];

    private readonly GameManager _board;

    public BoardEffects(GameManager board) => _board = board;

    // ---- scene objects of the effects (made from the two board effect templates) ------------

    public Image? imgWaring { get; private set; }
    public CanvasGroup? imgLove { get; private set; }
    public CanvasGroup? imgLoveCriticalStrike { get; private set; }
    public ParticleEmitter? uiParticleComboEffect1 { get; private set; }
    public ParticleEmitter? uiParticleComboEffect2 { get; private set; }
    public ParticleEmitter? uiParticleComboEffect3 { get; private set; }
    public Node? objEffectLove1 { get; private set; }
    public Node? objEffectLove2 { get; private set; }
    public Node? objEffectLove3 { get; private set; }
    public ParticleEmitter? parBubbleEffect { get; private set; }
    public ClearScreenEffect? clearScreenEffect { get; private set; }

    /// <summary>The line glows of the drop preview; the effect manager hands them out and takes them back.</summary>
    public List<Node> bkHightLists { get; } = new();

    private bool _warningEffectActive;
    private Tween? _warningTween;

    public bool WarningEffectActive => _warningEffectActive;

    public bool isScreenWashing { get; private set; }
    public Routine? ieScreenWashing { get; private set; }

    /// <summary>The number of the particle burst the last combo presentation played (1–3), 0 for none.</summary>
    public int LastComboBurst { get; private set; }

    /// <summary>The shake vibrato of the last combo presentation, 0 when it shook nothing.</summary>
    public int LastComboShake { get; private set; }

    private int MaterialId => Block.MaterialOn(_board.Engine);

    private Tween? _shakeTween;
    private Vector3? _shakeRest;

    private Node? BlockGridNode => _board.trmBlockGrid;
    private Node? EffectPosNode => _board.trmEffectPos;

    internal EffectManager Manager => EffectManager.Ensure(_board.Engine, _board.Node);

    /// <summary>Builds the warning and glows behind the board and the bursts and celebration over it.</summary>
    public void Setup()
    {
        var resources = _board.Engine.Resources;
        EffectComponents.Register();
        var grid = BlockGridNode;
        if (imgWaring == null && grid?.Parent is { } boardParent && resources.Instantiate(BoardBackEffectPath, boardParent) is { } back)
        {
            back.SiblingIndex = grid.SiblingIndex;
            back.LocalPosition = grid.LocalPosition;
            imgWaring = back.Find("Warning")?.GetComponent<Image>();
            imgLove = back.Find("Love")?.GetComponent<CanvasGroup>();
            imgLoveCriticalStrike = back.Find("LoveCriticalStrike")?.GetComponent<CanvasGroup>();
            objEffectLove1 = back.Find("Love/Level1");
            objEffectLove2 = back.Find("Love/Level2");
            objEffectLove3 = back.Find("Love/Level3");
            parBubbleEffect = back.Find("Love/Bubbles")?.GetComponent<ParticleEmitter>();
        }
        if (uiParticleComboEffect1 == null && EffectPosNode != null && resources.Instantiate(BoardFrontEffectPath, EffectPosNode) is { } front)
        {
            uiParticleComboEffect1 = front.Find("ComboBurst1")?.GetComponent<ParticleEmitter>();
            uiParticleComboEffect2 = front.Find("ComboBurst2")?.GetComponent<ParticleEmitter>();
            uiParticleComboEffect3 = front.Find("ComboBurst3")?.GetComponent<ParticleEmitter>();
            clearScreenEffect = front.Find("ClearScreen")?.GetComponent<ClearScreenEffect>();
        }
        if (imgWaring != null) imgWaring.Alpha = 0f;
        if (imgLove != null)
        {
            imgLove.Alpha = 0f;
            imgLove.Node.SetActive(false);
        }
        imgLoveCriticalStrike?.Node.SetActive(false);
        RefreshMaterialLayouts();
    }

    /// <summary>Fits the warning glow and the celebration to the board of the current material.</summary>
    public void RefreshMaterialLayouts()
    {
        ApplyObjWaringLayoutByMaterial();
        clearScreenEffect?.RefreshLayoutByMaterial(MaterialId);
    }

    public void ApplyObjWaringLayoutByMaterial()
    {
        if (imgWaring == null) return;
        var boardY = BlockGridNode?.LocalPosition.Y ?? 0f;
        var warning = imgWaring.Node;
        var parentY = warning.Parent?.LocalPosition.Y ?? 0f;
        switch (MaterialId)
        {
            case 2:
                warning.Size = WarningSizeMaterial2;
                warning.LocalPosition = new Vector3(0f, boardY - parentY, 0f);
                break;
            case 1:
                warning.Size = WarningSizeMaterial1;
                warning.LocalPosition = new Vector3(0f, boardY - parentY + 7f, 0f);
                break;
        }
    }

    // ---- danger warning ----------------------------------------------------------------------

    public int GetWarningEmptyCellCount() => _board.BlockGrid.Count(cell => !cell.isFilled);

    public bool HasWarningThreeByThreeEmptyArea()
    {
        for (var row = 0; row <= GamePanelData.TotalRows - 3; row++)
            for (var column = 0; column <= GamePanelData.TotalColumns - 3; column++)
                if (IsWarningThreeByThreeAreaEmpty(row, column)) return true;
        return false;
    }

    public bool IsWarningThreeByThreeAreaEmpty(int startRow, int startColumn)
    {
        for (var row = startRow; row < startRow + 3; row++)
            for (var column = startColumn; column < startColumn + 3; column++)
                if (_board.GetBlockAt(row, column) is not { isFilled: false }) return false;
        return true;
    }

    /// <summary>
    /// After a refill: a board with few empty cells and no 3 × 3 hole glows red; it calms only once
    /// it has both room and a hole again, so the glow does not flicker at the edge.
    /// </summary>
    public void EvaluateWarningEffectAfterPlacementResult()
    {
        var empty = GetWarningEmptyCellCount();
        var hasRoom = HasWarningThreeByThreeEmptyArea();
        if (!_warningEffectActive)
        {
            if (empty <= WarningEmptyCellThreshold && !hasRoom) ShowWarningEffect();
        }
        else if (empty > WarningEmptyCellThreshold && hasRoom)
        {
            HideWarningEffect();
        }
    }

    public void ShowWarningEffect()
    {
        _warningEffectActive = true;
        if (imgWaring == null) return;
        _warningTween?.Kill();
        imgWaring.DoKill();
        _warningTween = imgWaring.DoFade(WarningPulseAlpha, WarningPulseSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        AudioManager.PlaySound(_board.Node.Engine, "Audio/Warning");
    }

    public void HideWarningEffect()
    {
        _warningEffectActive = false;
        if (imgWaring == null) return;
        _warningTween?.Kill();
        imgWaring.DoKill();
        _warningTween = imgWaring.DoFade(0f, WarningHideSeconds).SetEase(Ease.Linear);
    }

    /// <summary>The warning after a refill, in the modes that play on the board.</summary>
    public void EvaluateWarningAfterRefill()
    {
        if (_board.CurrentGameMode is GameMode.Classic or GameMode.Adventure or GameMode.AdventureLevel)
            EvaluateWarningEffectAfterPlacementResult();
    }

    /// <summary>The board is emptied: the danger glow and the combo glow go.</summary>
    public void StopBoardWarnings()
    {
        HideWarningEffect();
        StopLovePlay();
    }

    // ---- line glows and bursts ---------------------------------------------------------------

    /// <summary>The glow along a line the dragged piece would complete; glossy boards only.</summary>
    public void HightLineColor(string line, float position, int colorId)
    {
        var grid = BlockGridNode;
        if (MaterialId != 1 || grid == null) return;
        var isRow = line == "Row";
        var glow = Manager.PlayEffect(isRow ? LineGlowRowPath : LineGlowColumnPath, Vector3.Zero, grid);
        if (glow == null) return;
        glow.LocalPosition = isRow ? new Vector3(0f, position, 0f) : new Vector3(position, 0f, 0f);
        glow.LocalRotation = isRow ? 90f : 0f;
        glow.LocalScale = Vector3.One;
        glow.GetComponent<Item_BKHight>()?.Init(colorId);
        bkHightLists.Add(glow);
    }

    /// <summary>Hands the preview's line glows back to the effect pool.</summary>
    public void ReturnLineGlows()
    {
        var manager = BlockGridNode == null ? EffectManager.LiveOn(_board.Engine) : Manager;
        foreach (var glow in bkHightLists)
        {
            if (glow.IsDestroyed) continue;
            if (manager != null) manager.DeSpawn(glow);
            else glow.SetActive(false);
        }
        bkHightLists.Clear();
    }

    /// <summary>A cleared line bursts in its piece colour: a beam along it, then sparks.</summary>
    public void BlockClearParticle(string line, float position, int colorId)
    {
        if (colorId < 1 || colorId > BurstNames.Length) return;
        var name = BurstNames[colorId - 1];
        if (line == "Column") SetEffectObj(new Vector3(position, 3f, 0f), 0f, "Effect/" + name, "Effect/" + name + "BK");
        else SetEffectObj(new Vector3(-6f, position, 0f), 90f, "Effect/" + name, "Effect/" + name + "BK");
    }

    public void SetEffectObj(Vector3 position, float rotation, string burstName, string backgroundName)
    {
        var grid = BlockGridNode;
        if (grid == null) return;
        var effects = Manager;
        var beam = effects.PlayEffect(backgroundName, Vector3.Zero, grid);
        if (beam != null)
        {
            beam.LocalPosition = position;
            beam.LocalRotation = rotation;
            beam.LocalScale = Vector3.One;
            AnimateBeam(beam);
        }
        Tween.DelayedCall(0.05f, () =>
        {
            if (grid.IsDestroyed) return;
            var burst = effects.PlayEffect(burstName, Vector3.Zero, grid);
            if (burst == null) return;
            burst.LocalPosition = position;
            burst.LocalRotation = rotation;
            burst.LocalScale = Vector3.One;
        });
    }

    // The beam shoots along the line, flares wide and fades.
    private static void AnimateBeam(Node beam)
    {
        beam.Size = new Vector2(15f, 200f);
        var image = beam.GetComponent<Image>();
        var color = (image?.Color ?? Color.White).WithAlpha(1f);
        if (image != null) image.Color = color;
        if (beam.ChildCount == 0) return;
        var child = beam.GetChild(0);
        child.Size = new Vector2(20f, 205f);
        var group = child.GetComponent<CanvasGroup>();
        if (group != null) group.Alpha = 1f;
        if (child.GetComponent<Image>() is { } childImage) childImage.Color = color;
        if (child.ChildCount > 0 && child.GetChild(0).GetComponent<Image>() is { } glow) glow.Color = color;

        beam.DoKill();
        child.DoKill();
        var sequence = Tween.Sequence()
            .Append(beam.DoSizeDelta(new Vector2(15f, 950f), 0.05f).SetEase(Ease.InSine))
            .Join(child.DoSizeDelta(new Vector2(20f, 955f), 0.05f).SetEase(Ease.InSine));
        if (image != null) sequence.Append(image.DoFade(0f, 0.2f).SetEase(Ease.OutQuad));
        else sequence.AppendInterval(0.2f);
        sequence.Join(child.DoSizeDelta(new Vector2(120f, 970f), 0.05f).SetEase(Ease.OutSine));
        if (group != null) sequence.Append(group.DoFade(0f, 0.35f).SetEase(Ease.OutQuad));
        sequence.SetTarget(beam);
    }

    // ---- combo -------------------------------------------------------------------------------

    /// <summary>Shake vibrato of a combo: 10 below 6, 20 up to 10, 30 from 11.</summary>
    public static int ComboShakeVibrato(int comboCount) => comboCount < 6 ? 10 : comboCount <= 10 ? 20 : 30;

    /// <summary>Which of the three combo bursts a combo plays.</summary>
    public static int ComboBurstIndex(int comboCount) => comboCount < 6 ? 1 : comboCount <= 10 ? 2 : 3;

    /// <summary>Buzz length of a combo in milliseconds.</summary>
    public static int ComboVibrationMs(int comboCount) => Math.Max(10, Math.Min(3 * comboCount + 4, 25));

    /// <summary>
    /// The combo presentation from combo 2: from combo 3 the board shakes and the glow flares; always
    /// the combo sound and buzz, then the badge over <paramref name="dropPosition"/>, whose end runs
    /// <paramref name="onDone"/> (the score step waits for it).
    /// </summary>
    public void SetImgComboEffect(int comboCount, Vector3 dropPosition, Vector3 adjustPosition, Action onDone)
    {
        LastComboBurst = 0;
        LastComboShake = 0;
        if (comboCount > 2)
        {
            var vibrato = ComboShakeVibrato(comboCount);
            LastComboShake = vibrato;
            if (MaterialId == 1)
            {
                SetEffectLove(comboCount);
                LastComboBurst = ComboBurstIndex(comboCount);
                var burst = LastComboBurst switch { 1 => uiParticleComboEffect1, 2 => uiParticleComboEffect2, _ => uiParticleComboEffect3 };
                if (imgLove != null)
                {
                    imgLove.DoKill();
                    imgLove.Alpha = 0f;
                    imgLove.Node.SetActive(true);
                    var love = imgLove;
                    Tween.DelayedCall(0.48f, () => { if (!love.IsDestroyed) love.Alpha = 1f; });
                }
                if (burst != null)
                {
                    burst.Node.SetActive(true);
                    burst.Play();
                }
            }
            Tween.DelayedCall(0.14f, () =>
            {
                if (_board.IsDestroyed) return;
                Shake(vibrato);
                SetLoveCriticalStrike();
            });
        }

        AudioManager.PlaySound(_board.Node.Engine, AudioClipPath.ComboClip(comboCount));
        Vibrate(_board.Engine, ComboVibrationMs(comboCount), DefaultVibrationAmplitude);
        ShowComboLabel(comboCount - 1, dropPosition, adjustPosition, onDone);
    }

    // A shake that starts while the last one still runs would begin (and end) off centre, and the
    // board would creep away from its place combo by combo: every shake starts from the board's rest.
    private void Shake(int vibrato)
    {
        var node = _board.Node;
        _shakeTween?.Kill();
        _shakeRest ??= node.LocalPosition;
        node.LocalPosition = _shakeRest.Value;
        _shakeTween = node.DoShakePosition(0.4f, new Vector3(15f, 15f, 0f), vibrato, 90f, true)
            .OnComplete(() => node.LocalPosition = _shakeRest ?? node.LocalPosition);
    }

    private void ShowComboLabel(int count, Vector3 dropPosition, Vector3 adjustPosition, Action onDone)
    {
        var parent = EffectPosNode;
        if (parent == null)
        {
            onDone();
            return;
        }
        Manager.ComboEffect(count, dropPosition, adjustPosition, parent, onDone);
    }

    public void SetLoveCriticalStrike()
    {
        if (imgLove == null) return;
        imgLove.DoKill();
        imgLove.Node.DoKill();
        imgLoveCriticalStrike?.DoKill();
        imgLoveCriticalStrike?.Node.DoKill();
        var love = imgLove.Node;
        if (MaterialId == 1)
        {
            Tween.Sequence()
                .Append(love.DoScale(0.9f, 0.15f).SetEase(Ease.OutQuad))
                .Join(imgLove.DoFade(1f, 0.15f).SetEase(Ease.OutQuad))
                .AppendInterval(0.41f)
                .AppendCallback(SetLovePlay)
                .SetTarget(imgLove);
            return;
        }
        love.SetActive(true);
        Tween.Sequence()
            .Append(love.DoScale(1.3f, 0.15f).SetEase(Ease.OutQuad))
            .Join(imgLove.DoFade(1f, 0.15f).SetEase(Ease.OutQuad))
            .Append(love.DoScale(0.8f, 0.7f).SetEase(Ease.InSine))
            .Join(imgLove.DoFade(0.6f, 0.7f).SetEase(Ease.InSine))
            .AppendCallback(SetLovePlay)
            .SetTarget(imgLove);
        if (imgLoveCriticalStrike is { } strike)
        {
            Tween.DelayedCall(0.135f, () =>
            {
                if (strike.IsDestroyed) return;
                strike.Node.SetActive(true);
                strike.Node.LocalScale = new Vector3(1.4f, 1.4f, 1f);
                strike.Alpha = 1f;
                strike.Node.DoScale(1.7f, 0.2f).SetEase(Ease.OutSine);
                strike.DoFade(0f, 0.3f).SetEase(Ease.OutSine);
            }).SetTarget(strike);
        }
    }

    /// <summary>The lasting glow of a running combo: a slow breathing behind the board.</summary>
    public void SetLovePlay()
    {
        if (imgLove == null) return;
        imgLove.DoKill();
        var love = imgLove.Node;
        love.DoKill();
        love.SetActive(true);
        if (MaterialId == 1)
        {
            love.LocalScale = new Vector3(0.9f, 0.9f, 1f);
            love.DoScale(0.95f, 0.4f).SetLoops(-1, LoopType.Yoyo);
        }
        else
        {
            love.LocalScale = new Vector3(0.8f, 0.8f, 1f);
            imgLove.Alpha = 0.6f;
            love.DoScale(1f, 0.4f).SetLoops(-1, LoopType.Yoyo);
            imgLove.DoFade(1f, 0.4f).SetLoops(-1, LoopType.Yoyo);
        }
        imgLove.DoFade(1f, 0.4f);
    }

    public void StopLovePlay()
    {
        if (imgLove == null || !imgLove.Node.ActiveSelf) return;
        var love = imgLove;
        love.DoKill();
        love.DoFade(0f, 1.5f).SetUpdate(true).OnComplete(() =>
        {
            if (love.IsDestroyed) return;
            love.DoKill();
            love.Node.DoKill();
            love.Node.SetActive(false);
        });
    }

    /// <summary>The bubble colour of a combo's glow decoration.</summary>
    public static Color LoveBubbleColor(int comboCount) =>
        comboCount <= 5 ? new Color(0.9386f, 0.693f, 1f) : comboCount <= 10 ? new Color(0.5f, 0.9f, 1f) : new Color(1f, 1f, 0.7f);

    public void SetEffectLove(int comboCount)
    {
        if (MaterialId != 1) return;
        objEffectLove1?.SetActive(comboCount is >= 3 and <= 5);
        objEffectLove2?.SetActive(comboCount is >= 6 and <= 10);
        objEffectLove3?.SetActive(comboCount > 10);
        if (parBubbleEffect != null) parBubbleEffect.Tint = LoveBubbleColor(comboCount);
    }

    /// <summary>A resumed game in a combo of three or more shows its glow again.</summary>
    private void RestoreComboGlow()
    {
        if (_board.CurrentGameMode != GameMode.Classic || _board.ModeRules.ComboCount <= 2) return;
        SetLovePlay();
        SetEffectLove(_board.ModeRules.ComboCount);
    }

    // ---- praise, stars ------------------------------------------------------------------------

    /// <summary>The praise label in the piece's colour over the drop.</summary>
    public void SetSpecificEffect(int index, int colorId, Vector3 dropPosition, Vector3 adjustPosition)
    {
        var parent = EffectPosNode;
        if (parent == null) return;
        Manager.SpecificEffect(index, colorId, dropPosition, adjustPosition, parent);
    }

    /// <summary>A collected star flies to its counter in the star panel; <paramref name="onArrived"/> runs when it lands.</summary>
    public void FlyStar(int starId, Vector3 fromWorld, StarInfo counter, Action onArrived)
    {
        var header = counter.Node.Parent;
        if (header == null)
        {
            onArrived();
            return;
        }
        Manager.StarEffect(starId, fromWorld, counter.Node.LocalPosition, header, counter.Node, onArrived);
    }

    // ---- clear-screen celebration ---------------------------------------------------------------

    /// <summary>The celebration of an emptied board; in Classic only once the layout has opened it.</summary>
    public void ShowClearScreenEffect()
    {
        if (clearScreenEffect == null) return;
        if (_board.CurrentGameMode == GameMode.Classic && !_board.ModeRules.IsOpenClearScreenEffect) return;
        clearScreenEffect.Show(MaterialId);
    }

    public bool IsClearScreenEffectShowing => clearScreenEffect is { IsShowing: true };

    // ---- wash --------------------------------------------------------------------------------

    /// <summary>Starts the colour wash over the board; a wash already running is stopped first.</summary>
    public void StartScreenWashing()
    {
        if (ieScreenWashing != null) _board.StopRoutine(ieScreenWashing);
        ieScreenWashing = _board.StartRoutine(ScreenWashingAnimation());
    }

    private readonly Dictionary<Block, Brindle.Engine.Resources.Sprite?> _washBackgrounds = new();

    public IEnumerator ScreenWashingAnimation()
    {
        isScreenWashing = true;
        ShapeContainersScale(0f);
        var random = _board.Engine.Random;
        var material = MaterialId;
        // The empty-cell picture each background goes back to, for cells that name no white sprite.
        _washBackgrounds.Clear();
        foreach (var cell in _board.BlockGrid) _washBackgrounds[cell] = cell.imgBlock?.Sprite;
        for (var row = GamePanelData.TotalRows - 1; row >= 0; row--)
        {
            for (var column = 0; column < GamePanelData.TotalColumns; column++)
            {
                var cell = _board.GetBlockAt(row, column);
                if (cell == null || cell.isFilled || cell.imgBlock == null) continue;
                var background = cell.imgBlock;
                background.DoKill();
                background.Sprite = Block.GetBlockSprite(_board.Engine, material, random.Next(1, 8)) ?? background.Sprite;
                background.DoFade(1f, WashRowSeconds).SetEase(Ease.Linear);
            }
            yield return new WaitForSeconds(WashRowSeconds);
        }
        yield return new WaitForSeconds(WashHoldSeconds);
        for (var row = 0; row < GamePanelData.TotalRows; row++)
        {
            for (var column = 0; column < GamePanelData.TotalColumns; column++)
            {
                var cell = _board.GetBlockAt(row, column);
                if (cell?.imgBlock == null) continue;
                cell.imgBlock.DoKill();
                cell.imgBlock.Sprite = cell.SpriteWhite ?? _washBackgrounds.GetValueOrDefault(cell) ?? cell.imgBlock.Sprite;
                cell.imgBlock.Color = Color.White.WithAlpha(EmptyCellAlpha);
            }
            yield return new WaitForSeconds(WashRowSeconds);
        }
        ShapeContainersScale(1f);
        yield return new WaitForSeconds(0.1f);
        isScreenWashing = false;
        ieScreenWashing = null;
    }

    /// <summary>
    /// The board's routines stop when it leaves the scene (its window hides); a wash cut off there
    /// must not leave the slots shrunk and the input refused when the board comes back.
    /// </summary>
    public void OnBoardDisabled()
    {
        if (isScreenWashing) EndScreenWashing();
    }

    private void EndScreenWashing()
    {
        ieScreenWashing = null;
        foreach (var cell in _board.BlockGrid)
        {
            if (cell.IsDestroyed || cell.imgBlock == null) continue;
            cell.imgBlock.DoKill();
            cell.imgBlock.Sprite = cell.SpriteWhite ?? _washBackgrounds.GetValueOrDefault(cell) ?? cell.imgBlock.Sprite;
            cell.imgBlock.Color = Color.White.WithAlpha(EmptyCellAlpha);
        }
        foreach (var slot in _board.ShapeContainers)
        {
            slot.DoKill();
            slot.LocalScale = Vector3.One;
        }
        isScreenWashing = false;
    }

    public void ShapeContainersScale(float scale)
    {
        foreach (var slot in _board.ShapeContainers)
        {
            slot.DoKill();
            if (scale > 0f) slot.DoScale(scale, 0.1f).SetEase(Ease.Linear);
            else slot.LocalScale = new Vector3(0f, 0f, 1f);
        }
    }

    /// <summary>After a new game's board is set: the wash of a fresh start, or the combo glow of a resumed one.</summary>
    public void StartGameEffects(bool isRecover)
    {
        HideWarningEffect();
        if (isRecover) RestoreComboGlow();
        else StartScreenWashing();
    }

    // The player module owns vibration and plugs it in there, for the buttons and the board alike.
    // The run's vibration, which the player module offers; until it does, nothing buzzes.
    internal static void Vibrate(EngineRuntime engine, int milliseconds, int amplitude) =>
        engine.Find<IVibration>()?.Vibrate(milliseconds, amplitude);
}
