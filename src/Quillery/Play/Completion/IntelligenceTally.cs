/*
 * Runs the count of points and the flight of the sparks side by side. Play resets the display,
 * launches the spawner and starts a delayed tween that rewrites the number. The spawner reports
 * each arrival to Absorb, which swells the sun, while the tween's updates drive the ticking sound.
 * The two are tied only by their timing, not by counting arrivals.
 */
using Quillery.Ui;
using Quillery.Ui.Sounds;

namespace Quillery.Play.Completion;

/// <summary>Counts the intelligence points up, beside a sun that swells with each one that flies into it.</summary>
internal sealed class IntelligenceTally : Node
{
    private const float SunEntranceSeconds = 0.35f;
    /// <summary>
    /// Multiplied in at each arrival, so it compounds: ten points make the sun about 1.48 times as
    /// large.
    /// </summary>
    private const float GrowthPerPoint = 1.04f;
    /// <summary>
    /// Matches the shortest flight, 1 second, so the number starts to rise as the first point
    /// lands; it ends at 2 seconds, by when the last has arrived.
    /// </summary>
    private const float CountDelay = 1;
    private const float CountSeconds = 1;
    private const float SecondsBetweenTicks = 0.1f;

    private static readonly Vec2 SunPlace = (170, 0);

    // On a plate a little left of the middle: the title over the points, left of the sun at the plate's right end.
    private static readonly Vec2 PlatePlace = (-25, 0);
    private static readonly Vec2 PlateSize = (470, 156);
    private static readonly Vec2 TitlePlace = (-55, 42);
    private static readonly Vec2 PointsPlace = (-70, -20);

    private readonly Node _sun = new Node()
        .At(SunPlace)
        .With(Kit.Glow(300), Kit.Icon(Sprites.Sun, 156).With(new Turning(-20)));
    private readonly ParticleEmitter _sparks = new ParticleEmitter(Effects.Burst with { Radius = 50 }).At(SunPlace);
    private readonly Label _pointsText = Kit.Caption("", 72, 260).At(PointsPlace);
    private readonly ExperiencePointsSpawner _spawner = new();
    private float _untilTick;

    public IntelligenceTally()
    {
        var title = Kit.Caption(Localized("Intelligence"), Kit.LeastTextSize, 350).Tinted(Palette.Gold).At(TitlePlace);
        title.Capitals = true;
        // The spawner is shifted by its own destination, to (20, -540), so that its points land
        // exactly on the sun.
        Add(
            Kit.GlassPanel(PlateSize.X, PlateSize.Y).At(PlatePlace),
            _sun,
            title,
            _pointsText,
            _sparks,
            _spawner.At(SunPlace - ExperiencePointsSpawner.Destination)
        );
        _spawner.OnFinish += Absorb;
    }

    public void Play(int current, int awarded)
    {
        // Stops an earlier count, which would otherwise go on writing to the same label.
        this.KillTweens();
        (Alpha, _pointsText.Text, _untilTick) = (1, $"{current}", 0);
        _sun.ScaleTo(1, SunEntranceSeconds).From(0.05f);
        _spawner.Spawn(awarded);
        // The gain is rounded before it is added: from 120, a gain of 3.6 shows 124.
        this.Animate(0, awarded, CountSeconds, gain => _pointsText.Text = $"{current + (int)MathF.Round(gain)}")
            .Delayed(CountDelay)
            .OnUpdate(Tick);
    }

    public void Hide() => this.FadeTo(0, SunEntranceSeconds);

    public Tween SunAppearingAnimation() => _sun.ScaleTo(0.9f, 0.5f).From(0.25f);

    private void Absorb()
    {
        _sun.Scale *= GrowthPerPoint;
        _sparks.Emit(5);
    }

    private void Tick()
    {
        // Runs on every update of the count but sounds at most once in 0.1 seconds. Play sets the
        // remaining time to 0, so the first update ticks at once.
        if ((_untilTick -= Time.Delta) > 0)
            return;
        _untilTick = SecondsBetweenTicks;
        SoundManager.TryPlay(SoundNameContainer.ExperiencePointsTick);
    }
}
