using System.Numerics;
using Brindle.Engine.Components;
using Brindle.Engine.Resources;
using Brindle.Engine.Scene;

namespace Brindle.Engine.Effects;

/// <summary>
/// A burst of sprites thrown out from the node: each particle is a child node with an
/// <see cref="Image"/>, made the first time it is needed and reused for every later burst, so a warm
/// emitter allocates nothing while it plays. Draws come from the engine's seeded random source, so a
/// seeded run bursts the same way every time.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private Node[] _nodes = [];
    private Image[] _images = [];
    private ParticleState[] _particles = [];
    private int _made;
    private int _alive;
    private bool _playedOnce;

    // ---- designer settings (template fields) -------------------------------------------------

    public Sprite? Sprite { get; set; }

    /// <summary>Particles thrown by one <see cref="Play"/>.</summary>
    public int BurstCount { get; set; } = 16;

    /// <summary>Seconds a particle lives, drawn between the two.</summary>
    public float LifetimeMin { get; set; } = 0.4f;
    public float LifetimeMax { get; set; } = 0.8f;

    /// <summary>Starting speed in canvas units per second, drawn between the two.</summary>
    public float SpeedMin { get; set; } = 200f;
    public float SpeedMax { get; set; } = 600f;

    /// <summary>Direction of travel in degrees, counter-clockwise from +x, drawn between the two (in the node's space).</summary>
    public float AngleMin { get; set; }
    public float AngleMax { get; set; } = 360f;

    /// <summary>Downward pull in canvas units per second squared; negative floats the particles up.</summary>
    public float Gravity { get; set; }

    /// <summary>Share of the speed lost per second (0 keeps it, 3 stops it quickly).</summary>
    public float Drag { get; set; }

    /// <summary>The particle's edge in canvas units; 0 takes the sprite's own size.</summary>
    public float ParticleSize { get; set; }

    public float StartScale { get; set; } = 1f;
    public float EndScale { get; set; }

    /// <summary>Each particle's start scale is multiplied by a draw between this and 1.</summary>
    public float ScaleJitter { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = new(1f, 1f, 1f, 0f);

    /// <summary>Spin in degrees per second, drawn between the two.</summary>
    public float SpinMin { get; set; }
    public float SpinMax { get; set; }

    /// <summary>Particles start anywhere in this box around the node (canvas units); zero starts them at its pivot.</summary>
    public Vector2 SpawnArea { get; set; }

    /// <summary>Pull straight down the screen whatever the node's rotation (a burst along a row falls like one along a column).</summary>
    public bool GravityInWorld { get; set; } = true;

    /// <summary>A particle that dies starts again at once, so the emitter streams until stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>Burst whenever the node becomes live (a pooled effect bursts again on every spawn).</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Advance on unscaled time, so a burst plays out while the game is paused.</summary>
    public bool UseRealTime { get; set; }

    /// <summary>Multiplies both colours; the game tints one template by the piece colour.</summary>
    public Color Tint { get; set; } = Color.White;

    // ---- state -------------------------------------------------------------------------------

    /// <summary>Particles still flying.</summary>
    public int AliveCount => _alive;

    /// <summary>Particle nodes made so far; stays put once the emitter is warm.</summary>
    public int PooledCount => _made;

    public bool IsPlaying => _alive > 0;

    /// <summary>Throws a fresh burst; a burst still flying starts over.</summary>
    public void Play()
    {
        _playedOnce = true;
        var count = Math.Max(0, BurstCount);
        EnsureCapacity(count);
        var random = Engine.Random;
        for (var i = 0; i < count; i++) Launch(i, random);
        for (var i = count; i < _made; i++) _images[i].Enabled = false;
        _alive = count;
    }

    /// <summary>Ends the burst at once: every particle hides.</summary>
    public void Stop()
    {
        for (var i = 0; i < _made; i++) _images[i].Enabled = false;
        _alive = 0;
    }

    /// <summary>Advances every particle by <paramref name="deltaSeconds"/>; the frame update calls it with the clock's step.</summary>
    public void Step(float deltaSeconds)
    {
        if (_alive == 0 || deltaSeconds <= 0f) return;
        var damping = Drag > 0f ? MathF.Max(0f, 1f - Drag * deltaSeconds) : 1f;
        var start = StartColor.Multiply(Tint);
        var end = EndColor.Multiply(Tint);
        var pull = new Vector2(0f, -Gravity);
        if (GravityInWorld && Gravity != 0f)
        {
            var down = Vector2.TransformNormal(-Vector2.UnitY, Node.WorldToLocal);
            if (down.LengthSquared() > 1e-12f) pull = Vector2.Normalize(down) * Gravity;
        }
        var random = Loop ? Engine.Random : null;
        var i = 0;
        while (i < _alive)
        {
            ref var p = ref _particles[i];
            p.Age += deltaSeconds;
            if (p.Age >= p.Lifetime && random != null)
            {
                Launch(i, random);
                i++;
                continue;
            }
            if (p.Age >= p.Lifetime)
            {
                // Swap the dead one to the end of the live range so the live ones stay packed.
                _alive--;
                Swap(i, _alive);
                _images[_alive].Enabled = false;
                continue;
            }
            p.Velocity += pull * deltaSeconds;
            p.Velocity *= damping;
            p.Position += p.Velocity * deltaSeconds;
            p.Rotation += p.Spin * deltaSeconds;
            Apply(i, p.Age / p.Lifetime, start, end);
            i++;
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        if (_playedOnce) Stop();
    }

    protected internal override void Update()
    {
        var clock = Engine.Clock;
        Step(UseRealTime ? clock.UnscaledDeltaTime : clock.DeltaTime);
    }

    protected override void OnDestroy()
    {
        _alive = 0;
        base.OnDestroy();
    }

    private void Launch(int index, Random random)
    {
        ref var p = ref _particles[index];
        var angle = Lerp(AngleMin, AngleMax, random.NextSingle()) * MathF.PI / 180f;
        var speed = Lerp(SpeedMin, SpeedMax, random.NextSingle());
        p.Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
        p.Position = new Vector2((random.NextSingle() - 0.5f) * SpawnArea.X, (random.NextSingle() - 0.5f) * SpawnArea.Y);
        p.Lifetime = MathF.Max(0.01f, Lerp(LifetimeMin, LifetimeMax, random.NextSingle()));
        p.Age = 0f;
        p.Rotation = SpinMin != 0f || SpinMax != 0f ? random.NextSingle() * 360f : 0f;
        p.Spin = Lerp(SpinMin, SpinMax, random.NextSingle());
        p.SizeFactor = Lerp(Math.Clamp(ScaleJitter, 0f, 1f), 1f, random.NextSingle());
        var image = _images[index];
        image.Sprite = Sprite;
        var edge = ParticleSize > 0f ? ParticleSize : Sprite?.Width ?? 16;
        _nodes[index].Size = new Vector2(edge, Sprite != null && ParticleSize <= 0f ? Sprite.Height : edge);
        image.Enabled = true;
        Apply(index, 0f, StartColor.Multiply(Tint), EndColor.Multiply(Tint));
    }

    private void Apply(int index, float t, Color start, Color end)
    {
        ref var p = ref _particles[index];
        var node = _nodes[index];
        node.LocalPosition = new Vector3(p.Position.X, p.Position.Y, 0f);
        var scale = Lerp(StartScale, EndScale, t) * p.SizeFactor;
        node.LocalScale = new Vector3(scale, scale, 1f);
        node.LocalRotation = p.Rotation;
        _images[index].Color = Color.Lerp(start, end, t);
    }

    private void EnsureCapacity(int count)
    {
        if (_made >= count) return;
        if (_nodes.Length < count)
        {
            Array.Resize(ref _nodes, count);
            Array.Resize(ref _images, count);
            Array.Resize(ref _particles, count);
        }
        for (var i = _made; i < count; i++)
        {
            var node = new Node("Particle", Node);
            var image = node.AddComponent<Image>();
            image.RaycastTarget = false;
            image.Enabled = false;
            _nodes[i] = node;
            _images[i] = image;
        }
        _made = count;
    }

    private void Swap(int a, int b)
    {
        if (a == b) return;
        (_particles[a], _particles[b]) = (_particles[b], _particles[a]);
        (_nodes[a], _nodes[b]) = (_nodes[b], _nodes[a]);
        (_images[a], _images[b]) = (_images[b], _images[a]);
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private struct ParticleState
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Rotation;
        public float Spin;
        public float SizeFactor;
    }
}
