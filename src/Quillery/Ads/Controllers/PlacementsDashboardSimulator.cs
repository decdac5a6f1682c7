using Quillery.Infrastructure.Services;

namespace Quillery.Ads.Controllers;

/// <summary>Caps how early and how often each placement shows, in seconds of play. Every launch starts with no wait.</summary>
internal sealed class PlacementsDashboardSimulator
{
    private readonly TimeService _timeService;
    private readonly List<Placement> _placements;

    public PlacementsDashboardSimulator(TimeService timeService, PlacementsConfig config)
    {
        _timeService = timeService;
        _placements =
        [
            .. config.Placements.Select(entry => new Placement(
                entry,
                entry.IsFullscreenAd ? config.MinFullscreenAdInterval : entry.Interval
            )),
        ];
        timeService.SecondPassed += ProcessSecondPassed;
    }

    public bool CanShow(string placementId, int level = 0) =>
        Find(placementId)?.CanShow((float)_timeService.TotalTime.TotalSeconds, level) ?? false;

    /// <summary>Records a request. One for a full-screen ad makes every full-screen placement wait.</summary>
    public void Show(string placementId)
    {
        if (Find(placementId) is not { } shown)
            return;

        foreach (var placement in _placements)
        {
            if (placement == shown || (shown.Config.IsFullscreenAd && placement.Config.IsFullscreenAd))
                placement.ResetTimeSinceLastShow();
        }
    }

    private void ProcessSecondPassed()
    {
        foreach (var placement in _placements)
            placement.IncreaseTimeSinceLastShow(1);
    }

    private Placement? Find(string placementId) =>
        _placements.Find(placement => placement.Config.PlacementId == placementId);

    /// <summary>A placement and how long it still has to wait before it may show again.</summary>
    private sealed class Placement(PlacementConfig config, float interval)
    {
        private float _secondsToWait;

        public PlacementConfig Config => config;

        public void IncreaseTimeSinceLastShow(float seconds) => _secondsToWait = Math.Max(0, _secondsToWait - seconds);

        public void ResetTimeSinceLastShow() => _secondsToWait = interval;

        public bool CanShow(float timeInApp, int level) =>
            config.Enabled
            && _secondsToWait <= 0
            && timeInApp >= config.TimeInAppSinceFirstStart
            && level >= config.MinCompleteLevel;
    }
}
