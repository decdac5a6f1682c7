/*
 * Sends pooled points along curves from scattered starting places to one destination, raising an
 * event as each lands. Spawn first ends the previous flights and takes their points back, then
 * puts all the new flights into one sequence. A point that lands is only put out; it goes back to
 * the pool with the others when the whole sequence completes. The owner places this node so that
 * the destination falls where it wants the points to arrive.
 */
using Quillery.Ui;
using Quillery.Ui.Sounds;
using Quillery.Utilities.Extensions;
using Quillery.Utilities.Pooling;
using Quillery.Utilities.Splines;

namespace Quillery.Play.Completion;

/// <summary>Scatters glowing points, which dip and then swoop up to one place.</summary>
internal sealed class ExperiencePointsSpawner : Node
{
    private const int Rows = 4;
    private const int Columns = 8;
    private const float SideMargins = 200;
    private const float LongestFlightSeconds = 2;
    private const int PointsMadeInAdvance = 10;

    private readonly ObjectPool<GlowingPoint> _pool;
    private Sequence? _flights;

    public ExperiencePointsSpawner() =>
        _pool = new(() => new(), PointsMadeInAdvance, ObjectPool.CreatePoolContainer(this, "pool_container"));

    /// <summary>Raised as each point arrives.</summary>
    public event Action? OnFinish;

    public static Vec2 Destination => (150, 540);

    /// <summary>Sends up to 32 points on their way.</summary>
    public void Spawn(int count)
    {
        // The old flights must stop before their points are pooled, or they would go on moving
        // points that new flights have taken.
        _flights?.Kill();
        _pool.ReturnAllObjectsToPool();
        var starts = StartingPlaces().Take(count).ToList();
        SoundManager.TryPlay(SoundNameContainer.TransitionScreenSfx2);

        // One crest is shared by the whole swarm, which draws the paths together; the dip is
        // random for each point.
        var crest = new Vec2(App.Random.Between(-735, 735), 1595);
        _flights = this.Sequence().OnComplete(_pool.ReturnAllObjectsToPool);
        // All set off together but land in turn: of 4 points the first takes 1 second and the last
        // 1.75. With a count of 0 the loop never runs, so nothing is divided by zero.
        foreach (var (index, start) in starts.Index())
            _flights.Insert(0, Fly(start, crest, LongestFlightSeconds * (0.5f + 0.5f * index / starts.Count)));
    }

    public void FinishImmediately() => _flights?.Complete();

    /// <summary>A loose grid across the middle, in random order.</summary>
    private static Vec2[] StartingPlaces()
    {
        var cell = new Vec2((Stage.Width - SideMargins) / Columns, Stage.Height / 16);
        // Centre of the first cell when the grid is centred on this node: 3.5 cells to one side
        // and 1.5 along the other axis.
        var corner = (cell - cell * (Columns, Rows)) / 2;
        Vec2[] places =
        [
            .. from row in Enumerable.Range(0, Rows)
            from column in Enumerable.Range(0, Columns)
            select corner + cell * (column + Jitter(), row + Jitter()),
        ];
        // Without this, a small count would take its points from the first row only, and they
        // would land in order of place.
        places.Shuffle();
        return places;

        // A quarter of a cell at most, so neighbours stay at least half a cell apart.
        static float Jitter() => App.Random.Between(-0.25f, 0.25f);
    }

    private Tween Fly(Vec2 start, Vec2 crest, float seconds)
    {
        var point = _pool.GetObject(this).At(start);
        point.Light();
        var dip = new Vec2(App.Random.Between(-382, 382), -1584);
        return this.Animate(
                0,
                1,
                seconds,
                t => point.At(BezierPointUtilities.CalculateBezierPoint(t, start, dip, crest, Destination))
            )
            .Eased(Easing.InOutQuad)
            .OnComplete(() =>
            {
                point.PutOut();
                OnFinish?.Invoke();
            });
    }
}

/// <summary>One point of intelligence: a spark with a trail.</summary>
internal sealed class GlowingPoint : Node
{
    private readonly ParticleEmitter _trail = Kit.Particles(Effects.Trail with { Rate = 45 });
    private readonly Node _spark = new Node().With(Kit.Glow(170, Palette.Gold), Kit.Icon(Sprites.Twinkle, 84));

    public GlowingPoint() => Add(_trail, _spark);

    public void Light() => _spark.ScaleTo(1, 0.25f).From(0);

    public void PutOut()
    {
        // A spark that is still growing would otherwise be scaled up again after it was put out.
        _spark.KillTweens();
        _spark.Scale = 0;
        _trail.Stop();
    }
}
