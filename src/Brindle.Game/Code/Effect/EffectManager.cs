using System.Collections;
using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Resources;
using Brindle.Engine.Routines;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Engine.Util;
using Brindle.Game.Audio;
using Brindle.Game.Client;
using Brindle.Plugin.Util;

namespace Brindle.Game.Effect;

using GameClient = Brindle.Game.Client.Client;

/// <summary>
/// Spawns the short-lived effects of the game from a pool: templates by path under "Effect/", the
/// score, combo and praise badges over a drop, and stars and coins that fly along curves.
/// </summary>
public sealed class EffectManager : Singleton<EffectManager>
{
    public const string AddScorePath = "Effect/Eff_AddScore";
    public const string ComboPath = "Effect/Eff_Combo";
    public const string PraisePath = "Effect/Eff_Praise";
    public const string StarPath = "Effect/Eff_Star";
    public const string CoinPath = "Effect/Eff_Coin";
    public const string StarBlockMagicPath = "Effect/StarBlockMagic";
    public const string LivePath = "Effect/Eff_Live";
    public const string GameWinPath = "Effect/Eff_GameWin";
    public const string WindowMainBlockPath = "Effect/Eff_WindowMainBlock";

    /// <summary>Canvas units in one world unit: scatter offsets are given on the canvas.</summary>
    public const float CanvasPerWorld = 192f;

    // Badge clamps keep the pop-ups over the board, clear of the screen edges.
    public const float AddScoreMaxX = 350f, AddScoreMinX = -340f;
    public const float ComboMaxX = 100f, ComboMinX = -275f;
    public const float SpecificEdgeX = 460f;

    private Pool? _effectPool;

    /// <summary>Templates loaded by path, kept for the rest of the run.</summary>
    public Dictionary<string, Template> effectTemplates { get; } = new(StringComparer.Ordinal);

    /// <summary>Templates made once at start so their first use does not stall a frame.</summary>
    public List<string> PreLoadEffects { get; set; } = new();

    public int bezierPointCount = 30;

    public Pool effectPool => _effectPool ??= Node.GetComponent<Pool>() ?? Node.AddComponent<Pool>();

    /// <summary>
    /// The live manager of <paramref name="engine"/>, made on a node of its own under
    /// <paramref name="host"/> (or the stage root) when there is none.
    /// </summary>
    public static EffectManager Ensure(EngineRuntime engine, Node? host = null)
    {
        // A manager left over from an engine that has shut down (an earlier run in the same process)
        // would spawn into a scene that no longer ticks, and every badge waiting on it would hang.
        if (LiveOn(engine) is { } live && ReferenceEquals(live._engine, engine)) return live;
        EffectComponents.Register();
        var node = new Node("EffectManager", host ?? engine.Stage.Root);
        var manager = node.AddComponent<EffectManager>();
        manager._engine = engine;
        return manager;
    }

    /// <summary>The live manager of <paramref name="engine"/>, or null when none has been made (or it is destroyed).</summary>
    public static EffectManager? LiveOn(EngineRuntime? engine) =>
        engine?.Find<EffectManager>() is { IsDestroyed: false } live ? live : null;

    private EngineRuntime? _engine;

    protected override void Awake()
    {
        _engine ??= Node.Engine;
        EffectComponents.Register();
        _ = effectPool;
    }

    // ---- spawning --------------------------------------------------------------------------

    /// <summary>Spawns the template at <paramref name="path"/>; null (logged) when it does not load.</summary>
    public Node? PlayEffect(string path, Vector3 position, Node? parent, bool isLoad = false)
    {
        RequestRendering();
        var template = LoadTemplate(path);
        return template == null ? null : PlayEffect(template, position, parent, isLoad);
    }

    /// <summary>
    /// Spawns an instance of <paramref name="template"/> under <paramref name="parent"/>, at the world
    /// <paramref name="position"/> (the local one with <paramref name="isLoad"/>), upright.
    /// </summary>
    public Node PlayEffect(Template template, Vector3 position, Node? parent, bool isLoad = false)
    {
        RequestRendering();
        var effect = effectPool.Spawn(template, isLoad ? Vector3.Zero : position);
        if (effect.GetComponent<AutoDespawn>() is { } auto)
        {
            auto.SpawnGeneration++;
            StartRoutine(DespawnLater(effect, auto, auto.SpawnGeneration));
        }
        if (parent != null)
        {
            // The place carries over, the size does not: the pool may hang outside the interface
            // (the menu makes the manager before any board does), and an effect keeps the size its
            // template gives it under whatever it is attached to.
            var scale = effect.LocalScale;
            effect.SetParent(parent, worldPositionStays: true);
            effect.LocalScale = scale;
            effect.LocalRotation = 0f;
        }
        if (isLoad) effect.LocalPosition = position;
        else effect.Position = position;
        return effect;
    }

    /// <summary>Returns an effect to the pool. An effect already back (or gone) is left alone.</summary>
    public void DeSpawn(Node? effect)
    {
        if (effect == null || effect.IsDestroyed || !effect.ActiveSelf) return;
        effect.DoKill();
        effectPool.Despawn(effect);
    }

    /// <summary>Makes each of <see cref="PreLoadEffects"/> once and puts it straight back.</summary>
    public void PreLoad()
    {
        foreach (var path in PreLoadEffects)
        {
            var effect = PlayEffect(path, new Vector3(1000f, 1000f, 1000f), null);
            if (effect != null) DeSpawn(effect);
        }
    }

    // ---- badges over a drop ----------------------------------------------------------------

    public Node? AddScoreEffect(int score, Vector3 position, Vector3 adjustPos, Node? parent, int multi)
    {
        var effect = PlaceBadge(AddScorePath, position, adjustPos, parent);
        if (effect == null) return null;
        ClampLocalX(effect, AddScoreMinX, AddScoreMaxX);
        var item = effect.GetComponent<Item_AddScore>();
        if (item == null) return Unfinished(effect, AddScorePath, null);
        item.SetInfo(score, multi);
        item.Play(() => DeSpawn(effect));
        return effect;
    }

    /// <summary>The combo badge; <paramref name="onNext"/> runs when its animation ends (the score step waits for it).</summary>
    public Node? ComboEffect(int count, Vector3 position, Vector3 adjustPos, Node? parent, Action? onNext)
    {
        var effect = PlaceBadge(ComboPath, position, adjustPos, parent);
        if (effect == null)
        {
            onNext?.Invoke();
            return null;
        }
        ClampLocalX(effect, ComboMinX, ComboMaxX);
        var item = effect.GetComponent<Item_Combo>();
        if (item == null) return Unfinished(effect, ComboPath, onNext);
        item.SetInfo(count);
        item.Play(() =>
        {
            onNext?.Invoke();
            DeSpawn(effect);
        });
        return effect;
    }

    /// <summary>The praise badge, kept inside ±460 by its own width and set a little below the drop.</summary>
    public Node? SpecificEffect(int imgIndex, int colorIndex, Vector3 position, Vector3 adjustPos, Node? parent)
    {
        RequestRendering();
        var template = LoadTemplate(PraisePath);
        if (template == null) return null;
        var effect = effectPool.Spawn(template, position);
        if (parent != null) effect.SetParent(parent, worldPositionStays: true);
        effect.Position = position;
        var item = effect.GetComponent<Item_Specific>();
        if (item == null) return Unfinished(effect, PraisePath, null);
        item.SetInfo(imgIndex, colorIndex);
        var half = item.HalfWidth;
        AdjustLocal(effect, adjustPos);
        var local = effect.LocalPosition;
        effect.LocalPosition = local with { X = ClampSpecificX(local.X, half) };
        var world = effect.Position;
        effect.Position = new Vector3(world.X, world.Y - 0.5f, 0f);
        item.Play(() => DeSpawn(effect));
        return effect;
    }

    /// <summary>Local x of a praise badge of half width <paramref name="half"/>: both edges inside ±460 where they fit.</summary>
    public static float ClampSpecificX(float x, float half)
    {
        if (x + half > SpecificEdgeX) x = SpecificEdgeX - half;
        if (x - half < -SpecificEdgeX) x = -SpecificEdgeX + half;
        return x;
    }

    // ---- flying stars and coins ------------------------------------------------------------

    /// <summary>
    /// A collected star pops out of its cell, flies on a curve that swings out to one side, and
    /// lands on its counter, where the counter's sparkle plays and <paramref name="onNext"/> runs.
    /// </summary>
    public Node? StarEffect(int starId, Vector3 startPos, Vector3 endPos, Node? parent, Node? magicParent, Action? onNext)
    {
        RequestRendering();
        var template = LoadTemplate(StarPath);
        if (template == null)
        {
            onNext?.Invoke();
            return null;
        }
        var star = effectPool.Spawn(template, startPos);
        if (parent != null) star.SetParent(parent, worldPositionStays: true);
        star.Position = startPos;
        star.LocalScale = new Vector3(0f, 0f, 1f);
        if (star.GetComponent<Image>() is { } image)
        {
            var material = GameClient.Inst?.Theme?.NowMaterialID ?? 1;
            image.Sprite = Engine.Resources.GetSprite("UI", $"{material}_star_{starId}") ?? image.Sprite;
            image.Color = Color.White;
        }

        var start = star.LocalPosition;
        var control = StarControlPoint(start, Engine.Random.Next(2) == 0);
        star.DoKill();
        // The flight and the shrink end together; whichever is last sends the star back, so the
        // landing (and onNext) is never cut off by the return.
        var running = 2;
        void EndPart()
        {
            if (--running == 0) DeSpawn(star);
        }
        Tween.Sequence()
            .Append(star.DoScale(1.2f, 0.15f).SetEase(Ease.OutBack))
            .AppendCallback(() => BezierAnim.DoBezierAnim(star, star.LocalPosition, endPos, control, 0.5f, Ease.Linear, () =>
            {
                if (magicParent != null && !magicParent.IsDestroyed)
                    PlayEffect(StarBlockMagicPath + starId, Vector3.Zero, magicParent, isLoad: true);
                onNext?.Invoke();
                AudioManager.PlaySound(Node.Engine, AudioClipPath.Game_GenCollect);
                EndPart();
            }, BezierAnim._pointCount).SetUpdate(true))
            .AppendInterval(0.25f)
            .Append(star.DoScale(0.8f, 0.25f).SetEase(Ease.InSine))
            .AppendCallback(EndPart)
            .SetUpdate(true);
        return star;
    }

    /// <summary>The curve's swing point for a star flying from <paramref name="start"/>: 500 to a side and 200 up.</summary>
    public static Vector3 StarControlPoint(Vector3 start, bool toRight) =>
        new(start.X + (toRight ? 500f : -500f), start.Y + 200f, start.Z);

    /// <summary>
    /// <paramref name="count"/> coins scatter from <paramref name="from"/> and fly one after another to
    /// <paramref name="target"/>; <paramref name="callback"/> runs as each one lands.
    /// </summary>
    public void CoinCollect(int count, Vector3 from, Node target, Node? parent, float moveTime, Action? callback,
        float scatterTime = 0.3f, float rx = 120f, float ry = 120f)
    {
        AudioManager.PlaySound(Node.Engine, AudioClipPath.Get_Coin);
        Collect(CoinPath, count, from, target, parent, moveTime, false, scatterTime, rx, ry, callback, null);
    }

    /// <summary>As <see cref="CoinCollect"/> with stars; with <paramref name="doScale"/> the target pulses as each lands.</summary>
    public void StarCollect(int count, Vector3 from, Node target, Node? parent, float moveTime, bool doScale,
        float scatterTime = 0.3f, float rx = 120f, float ry = 120f) =>
        Collect(StarPath, count, from, target, parent, moveTime, doScale, scatterTime, rx, ry, null, null);

    /// <summary>As <see cref="StarCollect"/> with hearts and no parent; <paramref name="callback"/> runs when the last one lands.</summary>
    public void HeartCollect(int n, Vector3 from, Node target, float moveTime, Action? callback,
        float scatterTime = 0.3f, float rx = 120f, float ry = 120f) =>
        Collect(LivePath, n, from, target, null, moveTime, false, scatterTime, rx, ry, null, callback);

    /// <summary>Moves <paramref name="node"/> on the quadratic curve in local space (see <see cref="BezierAnim"/>).</summary>
    public Tweener DoBezierAnim(Node node, Vector3 startPos, Vector3 endPos, Vector3 ctrlPos, float time, Ease ease, Action? callback) =>
        BezierAnim.DoBezierAnim(node, startPos, endPos, ctrlPos, time, ease, callback);

    public static Vector3[] Bezier2Path(Vector3 startPos, Vector3 controlPos, Vector3 endPos) =>
        BezierAnim.Bezier2Path(startPos, controlPos, endPos);

    public static Vector3 BezierMath2(Vector3 p0, Vector3 c, Vector3 p2, float t) => BezierAnim.BezierMath2(p0, c, p2, t);

    public static Vector3 BezierMath3(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) => BezierAnim.BezierMath3(p0, p1, p2, p3, t);

    /// <summary>Rolls a label's "n/1000" from <paramref name="oldValue"/> to <paramref name="newValue"/> in 1.1 s.</summary>
    public Tween NumberRollUp(int oldValue, int newValue, Label label)
    {
        RequestRendering();
        return Tween.Float(oldValue, newValue, 1.1f, v => label.Text = $"{(int)MathF.Floor(v)}/1000").SetUpdate(true).SetTarget(label);
    }

    // ---- celebrations and the menu backdrop ------------------------------------------------

    /// <summary>The celebration burst at <paramref name="anchor"/>, parented to it; it returns itself to the pool.</summary>
    public Node? GameWinEffect(Node anchor) => PlayEffectAt(GameWinPath, anchor);

    /// <summary>Spawns the template on <paramref name="anchor"/>, parented to it.</summary>
    public Node? PlayEffectAt(string path, Node anchor) => PlayEffect(path, anchor.Position, anchor);

    /// <summary>
    /// One faint block behind the main menu: on a random cell of a 9 × 15 grid under
    /// <paramref name="parent"/>, it waits up to a second, glows to 0.2 and fades out; its template
    /// sends it back to the pool when that is over.
    /// </summary>
    public Node? WindowMainBlockEffect(Node parent)
    {
        WarmMenuBlocks(parent);
        var block = PlayEffect(WindowMainBlockPath, Vector3.Zero, parent);
        if (block == null) return null;
        var random = Engine.Random;
        block.LocalScale = Vector3.One;
        var column = random.Next(0, 9);
        var row = random.Next(0, 15);
        block.LocalPosition = WindowMainBlockPosition(column, row);
        block.DoKill();
        var glow = block.GetComponent<Item_MenuBlockGlow>() ?? block.AddComponent<Item_MenuBlockGlow>();
        glow.Play(random.NextSingle());
        return block;
    }

    /// <summary>At most this many menu blocks glow at once: two a second, each for up to three seconds.</summary>
    public const int MenuBlocksAtOnce = 6;

    private bool menuBlocksWarm;

    // The first time, as many blocks as can glow at once are made and put back, so the pool never
    // grows while the menu idles (an idle menu makes no garbage).
    private void WarmMenuBlocks(Node parent)
    {
        if (menuBlocksWarm) return;
        menuBlocksWarm = true;
        var made = new List<Node>(MenuBlocksAtOnce);
        for (var i = 0; i < MenuBlocksAtOnce; i++)
            if (PlayEffect(WindowMainBlockPath, Vector3.Zero, parent) is { } block) made.Add(block);
        foreach (var block in made) DeSpawn(block);
    }

    /// <summary>The local place of the menu block on grid column <paramref name="column"/> (0–8) and row <paramref name="row"/> (0–14).</summary>
    public static Vector3 WindowMainBlockPosition(int column, int row) => new(column * 126.6f - 501f, 925f - row * 126.7f, 0f);

    // ---- stars and coins on longer curves ----------------------------------------------------

    /// <summary>
    /// A star from <paramref name="startPos"/> that swings out to the left and lands on
    /// <paramref name="target"/> in <paramref name="moveTime"/>; then it chimes (with
    /// <paramref name="enableSfx"/>), goes back to the pool and <paramref name="callback"/> runs.
    /// </summary>
    public Node? StartEffect(Vector3 startPos, Node target, Node? parent, float moveTime, Action? callback, bool enableSfx)
    {
        RequestRendering();
        var template = LoadTemplate(StarPath);
        if (template == null)
        {
            callback?.Invoke();
            return null;
        }
        var star = effectPool.Spawn(template, startPos);
        if (parent != null) star.SetParent(parent, worldPositionStays: true);
        star.Position = startPos;
        star.LocalScale = Vector3.One;
        var control = new Vector3(startPos.X - MathF.Abs(startPos.X + 2f), startPos.Y, startPos.Z);
        var path = BezierAnim.Bezier2Path(startPos, control, target.Position, bezierPointCount);
        star.DoPath(path, moveTime, PathType.Linear).SetEase(Ease.Linear).OnComplete(() =>
        {
            if (enableSfx) AudioManager.PlaySound(Node.Engine, AudioClipPath.Get_Star);
            DeSpawn(star);
            callback?.Invoke();
        });
        return star;
    }

    /// <summary>
    /// Walks <paramref name="mover"/> along the curve from the first to the last of
    /// <paramref name="points"/> over <paramref name="control"/>: 29 steps of <paramref name="t"/>/30
    /// (game time), then it goes back to the pool and <paramref name="callback"/> runs.
    /// </summary>
    public Routine? Bezier_Move(IReadOnlyList<Vector3> points, Vector3 control, Node mover, float t, Action? callback)
    {
        if (points.Count == 0)
        {
            DeSpawn(mover);
            callback?.Invoke();
            return null;
        }
        RequestRendering();
        return StartRoutine(BezierWalk(points[0], control, points[^1], mover, t, callback));
    }

    private IEnumerator BezierWalk(Vector3 start, Vector3 control, Vector3 end, Node mover, float t, Action? callback)
    {
        var step = t / bezierPointCount;
        // Each step waits for its own moment since the start, so short steps do not drift by whole frames.
        var clock = Engine.Clock;
        var began = clock.Time;
        for (var j = 1; j < bezierPointCount; j++)
        {
            if (mover.IsDestroyed) break;
            mover.DoMove(BezierMath2(start, control, end, j / (float)bezierPointCount), step);
            var due = j * step;
            yield return new WaitUntil(() => clock.Time - began >= due - 1e-4f);
        }
        DeSpawn(mover);
        callback?.Invoke();
    }

    /// <summary>
    /// <paramref name="n"/> coins burst from <paramref name="from"/> to random points around it
    /// (offsets on the canvas: left, right, down, up) and curve on to <paramref name="target"/> in
    /// 1.08 s; after the last one, with <paramref name="doScale"/>, the target pulses.
    /// </summary>
    public void CoinDisperseFly(int n, Vector3 from, Node target, bool doScale,
        float offsetX1, float offsetX2, float offsetY1, float offsetY2)
    {
        RequestRendering();
        var template = LoadTemplate(StarPath);
        if (template == null || n <= 0) return;
        var random = Engine.Random;
        var left = n;
        for (var i = 0; i < n; i++)
        {
            var coin = effectPool.Spawn(template, from);
            coin.Position = from;
            coin.LocalScale = Vector3.One;
            var scatter = from + new Vector3(Lerp(-offsetX1, offsetX2, random.NextSingle()) / CanvasPerWorld,
                Lerp(-offsetY1, offsetY2, random.NextSingle()) / CanvasPerWorld, 0f);
            coin.DoPath(DispersePath(from, scatter, target.Position), 1.08f, PathType.Linear).SetEase(Ease.Linear).OnComplete(() =>
            {
                DeSpawn(coin);
                if (--left == 0 && doScale && !target.IsDestroyed) Pulse(target);
            });
        }
    }

    /// <summary>
    /// The 30 points of a dispersing coin: 10 out to its scatter point <paramref name="scatter"/>, bending
    /// back from the target, then 20 on to <paramref name="target"/>, bending toward it.
    /// </summary>
    public static Vector3[] DispersePath(Vector3 from, Vector3 scatter, Vector3 target)
    {
        var distance = Vector3.Distance(from, scatter);
        var toTarget = target - from;
        var direction = toTarget.LengthSquared() > 1e-12f ? Vector3.Normalize(toTarget) : Vector3.Zero;
        var points = new Vector3[30];
        var outward = BezierAnim.Bezier2Path(from, scatter - direction * distance / 2f, scatter, 10);
        var inward = BezierAnim.Bezier2Path(scatter, scatter + direction * distance / 2f, target, 20);
        outward.CopyTo(points, 0);
        inward.CopyTo(points, 10);
        return points;
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    // The counter a collected thing lands on swells and settles.
    private static void Pulse(Node target)
    {
        target.DoKill();
        Tween.Sequence().Append(target.DoScale(1.4f, 0.2f)).Append(target.DoScale(1f, 0.2f)).SetEase(Ease.OutQuart).SetUpdate(true);
    }

    // ---- helpers ---------------------------------------------------------------------------

    private void Collect(string path, int count, Vector3 from, Node target, Node? parent, float moveTime, bool doScale,
        float scatterTime, float rx, float ry, Action? onEach, Action? onLast)
    {
        RequestRendering();
        var template = LoadTemplate(path);
        if (template == null || count <= 0)
        {
            onLast?.Invoke();
            return;
        }
        var landed = 0;
        var random = Engine.Random;
        for (var i = 0; i < count; i++)
        {
            var piece = effectPool.Spawn(template, from);
            if (parent != null) piece.SetParent(parent, worldPositionStays: true);
            piece.Position = from;
            piece.LocalScale = Vector3.One;
            var scatter = new Vector3(from.X + (random.NextSingle() * 2f - 1f) * rx / 192f,
                from.Y + (random.NextSingle() * 2f - 1f) * ry / 192f, 0f);
            Tween.Sequence()
                .AppendInterval(i * 0.05f)
                .Append(piece.DoMove(scatter, scatterTime).SetEase(Ease.OutQuad))
                .Append(Tween.To(() => piece.Position, p => piece.Position = p, target.Position, moveTime).SetEase(Ease.InQuad).SetTarget(piece))
                .AppendCallback(() =>
                {
                    onEach?.Invoke();
                    DeSpawn(piece);
                    if (doScale && !target.IsDestroyed)
                    {
                        AudioManager.PlaySound(Node.Engine, AudioClipPath.Get_Star);
                        Pulse(target);
                    }
                    if (++landed == count) onLast?.Invoke();
                })
                .SetUpdate(true);
        }
    }

    private Template? LoadTemplate(string path)
    {
        if (effectTemplates.TryGetValue(path, out var cached)) return cached;
        EffectComponents.Register();
        var template = Engine.Resources.LoadTemplate(path);
        if (template == null)
        {
            GameClient.LogError($"[EffectManager] Effect \"{path}\" does not load; nothing is shown");
            return null;
        }
        effectTemplates[path] = template;
        return template;
    }

    // Spawn, attach and place at the drop, then align to the board's score line.
    private Node? PlaceBadge(string path, Vector3 position, Vector3 adjustPos, Node? parent)
    {
        RequestRendering();
        var template = LoadTemplate(path);
        if (template == null) return null;
        var effect = effectPool.Spawn(template, position);
        if (parent != null) effect.SetParent(parent, worldPositionStays: true);
        effect.Position = position;
        AdjustLocal(effect, adjustPos);
        return effect;
    }

    private static void AdjustLocal(Node effect, Vector3 adjustPos)
    {
        if (adjustPos.Y != 0f) effect.LocalPosition = new Vector3(effect.LocalPosition.X, adjustPos.Y, 0f);
        if (adjustPos.X != 0f) effect.LocalPosition = new Vector3(adjustPos.X, effect.LocalPosition.Y, 0f);
    }

    private static void ClampLocalX(Node effect, float min, float max)
    {
        var local = effect.LocalPosition;
        effect.LocalPosition = local with { X = Math.Clamp(local.X, min, max) };
    }

    // A template without its item is a broken asset: say so, give the effect back, and let the game go on.
    private Node? Unfinished(Node effect, string path, Action? onNext)
    {
        GameClient.LogError($"[EffectManager] Effect \"{path}\" has no item to play; it is skipped");
        DeSpawn(effect);
        onNext?.Invoke();
        return null;
    }

    private IEnumerator DespawnLater(Node effect, AutoDespawn auto, int generation)
    {
        yield return new WaitForSeconds(auto.destroyTime);
        if (auto.SpawnGeneration == generation) DeSpawn(effect);
    }

    private static void RequestRendering() => GameClient.Inst?.System?.ResetDemandRendering(1, 5f);
}
