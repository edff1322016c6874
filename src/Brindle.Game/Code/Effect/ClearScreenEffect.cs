using System.Collections;
using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Effects;
using Brindle.Engine.Routines;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Game.Audio;
using Brindle.Game.Client;
using Brindle.Game.Client.Modules.Theme;
using Brindle.Game.Game;

namespace Brindle.Game.Effect;

/// <summary>
/// The celebration of an emptied board: a rainbow fades in and one block of every colour rains down
/// through the board three times, in a shuffled order, before the rainbow fades out again.
/// </summary>
public sealed class ClearScreenEffect : Component
{
    public float layoutWidth = 960f;
    public float startY = 600f;
    public float endY = -1100f;
    public float startX = -400f;
    public float fallInterval = 0.1f;
    public float minVerticalSpacing = 120f;
    public float minFallDuration = 0.3f;
    public float maxFallDuration = 0.5f;
    public float aniFadeInDuration = 0.2f;
    public float aniFadeOutDuration = 0.2f;
    public int restartCount = 2;
    public Vector2 material1EffectPosSize = new(960f, 960f);
    public Vector2 material2EffectPosSize = new(980f, 1000f);
    public Vector2 material1AniSize = new(1020f, 1032f);
    public Vector2 material2AniSize = new(1060f, 1060f);

    /// <summary>The node whose children are the falling pieces, one per colour in colour order.</summary>
    public Node? trmPieces;

    public CanvasGroup? aniCanvasGroup;
    public Node? objRainbow;
    public ParticleEmitter? uiPar;

    private readonly List<Node> _trms = new();
    private Routine? _showRoutine;
    private bool _routineDone = true;
    private int currentShowId;
    private int pendingMoveCount;

    /// <summary>The falling pieces; read from <see cref="trmPieces"/> when the effect wakes.</summary>
    public IReadOnlyList<Node> trms => _trms;

    public bool IsShowing { get; private set; }

    /// <summary>Input stops between a board-emptying clear and its score step.</summary>
    public bool IsStop { get; set; }

    public int CurrentShowId => currentShowId;

    public int PendingMoveCount => pendingMoveCount;

    /// <summary>The launch order of the last show, as indexes into <see cref="trms"/>.</summary>
    public IReadOnlyList<int> LastLaunchOrder => _launchOrder;

    /// <summary>The fall durations of the last show, shortest first.</summary>
    public IReadOnlyList<float> LastDurations => _durations;

    private readonly List<int> _launchOrder = new();
    private readonly List<float> _durations = new();

    protected override void Awake()
    {
        if (_trms.Count == 0 && trmPieces != null) _trms.AddRange(trmPieces.Children);
        if (objRainbow != null) objRainbow.SetActive(false);
        trmPieces?.SetActive(false);
    }

    public void Show(int materialId)
    {
        if (_trms.Count == 0) return;
        StopShow();
        IsShowing = true;
        currentShowId++;
        pendingMoveCount = 0;

        var n = _trms.Count;
        for (var i = 0; i < n; i++)
        {
            var piece = _trms[i];
            var images = piece.GetComponentsInChildren<Image>(includeInactive: true).Where(img => img.Node != piece).ToList();
            var color = ConstDefine.BKHightColorDic.TryGetValue(i + 1, out var c) ? c : Color.White;
            for (var k = 0; k < Math.Min(2, images.Count); k++) images[k].Color = color.WithAlpha(images[k].Color.A);
            if (images.Count > 2) images[2].Sprite = Block.GetBlockSprite(Engine, materialId, i + 1) ?? images[2].Sprite;
            piece.DoKill();
            piece.LocalPosition = new Vector3(layoutWidth / n * i + startX, startY, 0f);
        }

        var random = Engine.Random;
        _launchOrder.Clear();
        for (var i = 0; i < n; i++) _launchOrder.Add(i);
        for (var i = n - 1; i > 0; i--)
        {
            var j = random.Next(i + 1);
            (_launchOrder[i], _launchOrder[j]) = (_launchOrder[j], _launchOrder[i]);
        }

        RefreshLayoutByMaterial(materialId);
        trmPieces?.SetActive(true);
        if (objRainbow != null) objRainbow.SetActive(true);
        if (aniCanvasGroup != null)
        {
            aniCanvasGroup.DoKill();
            aniCanvasGroup.Alpha = 0f;
            aniCanvasGroup.DoFade(1f, aniFadeInDuration).SetEase(Ease.OutSine);
        }
        if (uiPar != null)
        {
            uiPar.Node.SetActive(true);
            uiPar.Play();
        }

        _durations.Clear();
        for (var i = 0; i < n; i++) _durations.Add(minFallDuration + (maxFallDuration - minFallDuration) * random.NextSingle());
        _durations.Sort();

        _routineDone = false;
        _showRoutine = StartRoutine(ShowRoutine(currentShowId));
        AudioManager.PlaySound(Node.Engine, AudioClipPath.Game_Success);
    }

    /// <summary>Sizes the celebration to the board of the material.</summary>
    public void RefreshLayoutByMaterial(int materialId)
    {
        var (own, ani) = ModTheme.SkinOf(materialId) == 2 ? (material2EffectPosSize, material2AniSize) : (material1EffectPosSize, material1AniSize);
        Node.Size = own;
        if (objRainbow != null) objRainbow.Size = ani;
    }

    /// <summary>The wait between two launches: the interval, or longer when a fast fall would crowd the one before.</summary>
    public float LaunchGap(float duration)
    {
        var travel = MathF.Abs(startY - endY);
        var speed = duration > 0f ? travel / duration : float.MaxValue;
        return MathF.Max(fallInterval, MathF.Max(0f, minVerticalSpacing) / speed);
    }

    private IEnumerator ShowRoutine(int showId)
    {
        for (var j = 0; j < _launchOrder.Count; j++)
        {
            var piece = _trms[_launchOrder[j]];
            var duration = _durations[j];
            pendingMoveCount++;
            piece.DoLocalMoveY(endY, duration).SetEase(Ease.Linear).SetLoops(restartCount + 1, LoopType.Restart)
                .OnComplete(() =>
                {
                    pendingMoveCount = Math.Max(0, pendingMoveCount - 1);
                    TryFinish(showId);
                });
            yield return new WaitForSeconds(LaunchGap(duration));
        }
        _routineDone = true;
        TryFinish(showId);
    }

    private void TryFinish(int showId)
    {
        if (showId != currentShowId || !_routineDone || pendingMoveCount > 0 || !IsShowing) return;
        if (uiPar != null) uiPar.Node.SetActive(false);
        if (aniCanvasGroup == null)
        {
            Finish();
            return;
        }
        aniCanvasGroup.DoKill();
        aniCanvasGroup.DoFade(0f, aniFadeOutDuration).SetEase(Ease.InSine).OnComplete(() =>
        {
            if (showId == currentShowId) Finish();
        });
    }

    private void Finish()
    {
        IsShowing = false;
        if (objRainbow != null) objRainbow.SetActive(false);
        trmPieces?.SetActive(false);
    }

    private void StopShow()
    {
        if (_showRoutine != null) StopRoutine(_showRoutine);
        _showRoutine = null;
        _routineDone = true;
        foreach (var piece in _trms) piece.DoKill();
    }

    protected override void OnDisable()
    {
        // A celebration cut off (the board left the scene) must not leave the refill waiting for it.
        StopShow();
        IsShowing = false;
    }
}
