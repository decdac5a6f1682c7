/*
 * Launches hint projectiles, moves them by tweens and, at each hit, swaps the projectile for an
 * explosion and tells the caller. The Start methods for single hints share three steps: Launch
 * places and aims, Track records the move as a sequence in _flights, and Strike ends it. A volley
 * is a sequence too, whose callbacks start single rockets. LandAll completes what is in that list,
 * so a flight has to be recorded there to be landed early.
 */
using Quillery.Ui.Sounds;

namespace Quillery.Play.Flights;

/// <summary>The layer on which bulbs, darts and rockets fly from their buttons to the board. Points are screen points.</summary>
internal sealed class HintFlights : Node
{
    private const float BulbSeconds = 0.5f;
    private const float DartSeconds = 0.3f;
    private const float DartQuiverSeconds = 0.4f;
    private const float DartQuiverDegrees = 30;
    private const int DartQuiverVibrato = 30;
    private const float RocketSeconds = 0.7f;
    private const float RocketInterval = 0.2f;
    private const float AfterglowSeconds = 1;

    private readonly List<Sequence> _flights = [];
    private Sequence? _volley;
    private bool _isLandingAll;

    /// <summary>
    /// Follows only the latest volley; a rocket started by itself does not count.
    /// </summary>
    public bool IsPlayingRocketAnimation => _volley is { IsActive: true };

    public void StartBulb(Vec2 from, Vec2 to, Action? onComplete)
    {
        var bulb = Launch(Projectile.Bulb(), from, to);
        Track(bulb.MoveWorldTo(to, BulbSeconds)).OnComplete(() => Strike(bulb, onComplete));
    }

    public void StartDart(Vec2 from, Vec2 to, Action? onComplete)
    {
        Play(SoundNameContainer.DartThrow);
        var dart = Launch(Projectile.Dart(), from, to);
        // FlyTo works in this layer's space, so the screen point is converted; the bulb's
        // MoveWorldTo takes it as it is.
        Track(dart.FlyTo(WorldToLocal(to), DartSeconds, FlightCurves.DownMin, Easing.Linear, faceForward: true))
            .Append(() => Play(SoundNameContainer.DartHitInTarget))
            .Append(dart.ShakeRotation(DartQuiverDegrees, DartQuiverSeconds, DartQuiverVibrato))
            .OnComplete(() => Strike(dart, onComplete));
    }

    public void StartRocket(Vec2 from, Vec2 to, float duration, string curveId, Action? onComplete)
    {
        Play(SoundNameContainer.RocketHintLaunch);
        var rocket = Launch(Projectile.Rocket(), from, to);
        Track(rocket.FlyTo(WorldToLocal(to), duration, curveId, Easing.InSine, faceForward: true))
            .Append(() => Play(SoundNameContainer.RocketHitInTarget))
            .OnComplete(() => Strike(rocket, onComplete));
    }

    /// <param name="onComplete">Comes before the last landing when there are fewer than four rockets.</param>
    public void StartVolley(Vec2 from, IReadOnlyList<Vec2> targets, Action<int>? onLanding, Action? onComplete)
    {
        _volley = this.Sequence();
        foreach (var (index, target) in targets.Index())
        {
            var curve = FlightCurves.Rockets[index % FlightCurves.Rockets.Count];
            _volley.Insert(
                index * RocketInterval,
                () => StartRocket(from, target, RocketSeconds, curve, () => onLanding?.Invoke(index))
            );
        }
        // An empty step that only stretches the sequence, to 0.4 times the count less 0.3 seconds.
        // Two targets end it at 0.5, while the second rocket lands at 0.9; five end it at 1.7,
        // after the last landing at 1.5.
        _volley.Insert(Math.Max(0, 2 * RocketInterval * targets.Count + RocketSeconds - 1), () => { });
        _flights.Add(_volley.OnComplete(() => onComplete?.Invoke()));
    }

    /// <summary>Brings everything that was launched to its target now, unseen and unheard.</summary>
    public void LandAll()
    {
        _isLandingAll = true;
        // Completing a volley launches the rest of its rockets, which join the list.
        while (_flights is [var flight, ..])
        {
            // Taken out before it completes, because its callbacks may add to the list or prune
            // it.
            _flights.RemoveAt(0);
            flight.Complete();
        }
        _isLandingAll = false;
        // The strikes just made have added explosions, which go at once with the spent
        // projectiles.
        DestroyChildren();
    }

    private Projectile Launch(Projectile projectile, Vec2 from, Vec2 to)
    {
        Add(projectile).WorldPosition = from;
        projectile.Face(to - from);
        return projectile;
    }

    private Sequence Track(Tween move)
    {
        // Finished flights leave the list here, when the next one starts, not as they end.
        _flights.RemoveAll(flight => !flight.IsActive);
        _flights.Add(this.Sequence().Append(move));
        return _flights[^1];
    }

    private void Strike(Projectile projectile, Action? onComplete)
    {
        projectile.Spend();
        // The spent projectile stays for a second while its trail fades; the caller is told at the
        // hit, without that wait.
        projectile.After(AfterglowSeconds, projectile.Destroy);
        var explosion = Add(new Explosion().At(projectile.Position));
        explosion.After(AfterglowSeconds, explosion.Destroy);
        onComplete?.Invoke();
    }

    private void Play(string sound)
    {
        if (!_isLandingAll)
            SoundManager.TryPlay(sound);
    }
}
