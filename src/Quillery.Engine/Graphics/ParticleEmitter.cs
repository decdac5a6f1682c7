/*
 * Simulates short-lived sprites held in one list, which every stage below shares. Play resets the
 * clock; each update then turns the style's rate and burst into a whole number of new particles,
 * ages and moves all of them, and drops the expired. Positions are in world or node space as
 * Style.InWorldSpace says, so emitting, measuring the reach and drawing must all choose the space
 * alike.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillery.Engine.Graphics;

/// <summary>Makes, moves and draws particles. To show them above popups, give it a sort order.</summary>
public class ParticleEmitter(ParticleStyle style) : Graphic
{
    private const int MaxParticles = 600;

    private readonly List<Particle> _particles = [];
    private float _time;
    /// <summary>
    /// The fraction of a particle carried over to the next frame, so that low rates still emit.
    /// </summary>
    private float _owed;
    private bool _hasBurst;

    public ParticleStyle Style { get; set; } = style;

    public bool PlaysOnEnable { get; init; }

    public bool IsEmitting { get; private set; }

    public int LiveCount => _particles.Count;

    /// <summary>
    /// The clock starts below zero by the delay, and nothing is emitted until it reaches zero.
    /// Particles already alive are kept.
    /// </summary>
    public void Play() => (IsEmitting, _time, _owed, _hasBurst) = (true, -Style.StartDelay, 0, false);

    /// <summary>Makes no more; those alive live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear()
    {
        _particles.Clear();
        Redraw();
    }

    public void Emit(int count)
    {
        if (count > 0)
            Redraw();
        // At the cap the rest of the count is dropped, not made later.
        for (; count > 0 && _particles.Count < MaxParticles; count--)
        {
            var direction = Vec2.FromAngle(Style.Direction.Pick());
            var start =
                Rect.Min + Size * (App.Random.NextSingle(), App.Random.NextSingle()) + direction * Style.Radius.Pick();
            _particles.Add(
                new Particle
                {
                    Position = Style.InWorldSpace ? LocalToWorld(start) : start,
                    Velocity = direction * Style.Speed.Pick(),
                    Life = Style.Life.Pick(),
                    Size = Style.Size.Pick(),
                    Phase = App.Random.Between(0, 360),
                    Spin = Style.Spin.Pick(),
                    Color = Style.Colors[App.Random.Next(Style.Colors.Count)],
                }
            );
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnUpdate()
    {
        var delta = Time.Delta;
        // Emitting comes first, so new particles are also aged and moved by this frame's delta.
        if (IsEmitting)
            EmitDue(delta);
        if (_particles.Count == 0 || delta == 0)
            return;

        // The exponential makes drag independent of frame rate: two half steps slow a particle as
        // much as one whole step. The orbit turns positions about the origin of their space, but
        // leaves velocities alone.
        var (kept, orbit) = (
            MathF.Exp(-Style.Drag * delta),
            Matrix3x2.CreateRotation(float.DegreesToRadians(Style.Orbit * delta))
        );
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity - (0, Style.Gravity * delta)) * kept;
            particle.Position = Transform(particle.Position + particle.Velocity * delta, orbit);
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
        Redraw();
    }

    internal override SKRect DisplayReach(SKRect bounds, in Matrix3x2 toDisplay, in Matrix3x2 view)
    {
        var reach = Mapped(bounds, toDisplay);
        if (_particles.Count == 0)
            return reach;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        // Size is a width, so this scales it to the longest side at its largest. Half a square's
        // diagonal is about 0.71 of its side, so 0.75 below covers any turn.
        var spread =
            Math.Max(Style.Sprite.Size.X, Style.Sprite.Size.Y) / Style.Sprite.Size.X * Math.Max(1, Style.EndScale);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var place = new Vector2(particle.Position.X, particle.Position.Y);
            var half = new Vector2(particle.Size * spread * 0.75f);
            (min, max) = (Vector2.Min(min, place - half), Vector2.Max(max, place + half));
        }
        var space = Style.InWorldSpace ? view : WorldMatrix * view;
        return SKRect.Union(reach, Mapped(new SKRect(min.X, min.Y, max.X, max.Y), space));
    }

    protected internal override void Draw(Painter painter)
    {
        if (_particles.Count == 0)
            return;

        // The opacity is read before the loop because Begin overwrites it; read inside, each
        // particle's fade would multiply into the next.
        var (space, alpha) = (Style.InWorldSpace ? Matrix3x2.Identity : WorldMatrix, painter.Alpha);
        var shape = Style.Sprite.Size / Style.Sprite.Size.X;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var age = particle.Age / particle.Life;
            // Both fades are fractions of life: with In 0.2 and Out 0.5, an age of 0.1 gives 0.5,
            // and so does 0.75. Values above 1 between them are clamped below.
            var fade = Math.Min(
                Style.Fade.In > 0 ? age / Style.Fade.In : 1,
                Style.Fade.Out > 0 ? (1 - age) / Style.Fade.Out : 1
            );
            var size = shape * (particle.Size * float.Lerp(1, Style.EndScale, age));
            // A cosine as horizontal scale looks like a turning card, mirrored when negative. The
            // phase varies both its start and its speed.
            var flip = Style.Tumbles ? MathF.Cos(particle.Phase + particle.Age * (5 + particle.Phase / 60)) : 1;
            var turn = particle.Spin == 0 ? 0 : float.DegreesToRadians(particle.Phase + particle.Spin * particle.Age);
            var place = Matrix3x2.CreateScale(flip, 1) * Matrix3x2.CreateRotation(turn);
            place.Translation = new Vector2(particle.Position.X, particle.Position.Y);
            painter.Begin(default, place * space, alpha * Numbers.Clamp01(fade));
            painter.DrawSprite(
                Style.Sprite,
                SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y),
                particle.Color * Color
            );
        }
    }

    private void EmitDue(float delta)
    {
        if ((_time += delta) < 0)
            return;

        // At rate 20 and 0.016 s, 0.32 is owed per frame: the fourth frame reaches 1.28, emits one
        // and keeps 0.28.
        _owed += Style.Rate * delta + (_hasBurst ? 0 : Style.Burst);
        _hasBurst = true;
        Emit((int)_owed);
        _owed %= 1;
        // A burst without a rate ends at once, whatever the duration.
        IsEmitting = _time < Style.Duration && (Style.Rate > 0 || Style.Burst == 0);
    }

    /// <summary>One live particle.</summary>
    private struct Particle
    {
        public Vec2 Position;
        public Vec2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Phase;
        public float Spin;
        public Color Color;
    }
}
