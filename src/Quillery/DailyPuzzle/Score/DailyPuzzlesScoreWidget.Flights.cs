using Quillery.Ui;

namespace Quillery.DailyPuzzle.Score;

// The stars' flight from the bar into the month's pictures.
internal sealed partial class DailyPuzzlesScoreWidget
{
    private const float FlyingStarSize = 90;
    private const float GatherSpacing = 150;
    private const float GatherY = -100;
    private const float GatherSeconds = 0.15f;
    private const float GatherScale = 2;
    private const float FlightSeconds = 0.5f;
    private const float BarGoneAfter = 0.5f;

    private readonly List<Node> _flyingStars = [];

    /// <summary>Gathers stars under the bar and sends them to a point of the screen. The bar stays away until <see cref="Setup"/>.</summary>
    /// <param name="onFinish">Runs as they set off.</param>
    public void AddStarsToProgress(int count, Vec2 target, Vec2 targetScale, Action? onFinish = null)
    {
        _scores.Active = false;
        _progressBar.After(BarGoneAfter, () => _progressBar.Active = false);
        for (var i = 0; i < count; i++)
            Fly(((i - (count - 1) / 2f) * GatherSpacing, GatherY), WorldToLocal(target) - Rect.Center, targetScale);
        if (onFinish is not null)
            this.After(GatherSeconds, onFinish);
    }

    private void Fly(Vec2 gatheringPlace, Vec2 target, Vec2 targetScale)
    {
        // Two pictures can share a level's stars, and each star leaves from a marker of its own.
        var marker = _stars[_flyingStars.Count % _stars.Count];
        marker.Active = false;
        var star = Add(Kit.Icon(Sprites.Star, FlyingStarSize).With(Kit.Particles(Effects.Trail)));
        star.WorldPosition = marker.WorldPosition;
        _flyingStars.Add(star);
        star.Sequence()
            .Append(star.MoveTo(gatheringPlace, GatherSeconds).Eased(Easing.OutQuad))
            .Join(star.ScaleTo(GatherScale, GatherSeconds).Eased(Easing.OutQuad))
            .Append(star.MoveXTo(target.X, FlightSeconds).Eased(Easing.Linear))
            .Join(star.MoveYTo(target.Y, FlightSeconds).Eased(Easing.OutQuad))
            .Join(star.ScaleTo(targetScale, FlightSeconds).Eased(Easing.OutQuad))
            .OnComplete(() =>
            {
                _flyingStars.Remove(star);
                star.Destroy();
            });
    }

    private void CancelFlights()
    {
        _flyingStars.ForEach(star => star.Destroy());
        _flyingStars.Clear();
    }
}
