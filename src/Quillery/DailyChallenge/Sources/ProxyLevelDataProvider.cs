using Newtonsoft.Json;
using Quillery.DailyChallenge.Storage;
using Quillery.DailyChallenge.Timezones;

namespace Quillery.DailyChallenge.Sources;

/// <summary>Tries the stored level, then the shipped ones of a player's first days, and only then the server.</summary>
internal sealed class ProxyLevelDataProvider(
    ILevelDataProvider realProvider,
    ChallengeDataStorageService storageService,
    int maxTargetWords,
    ITimezoneService timezoneService
) : LevelDataProviderBase
{
    public const string LocalLevelsResourcePath = "DailyWordChallenges/first_days_levels";

    protected override async Task Fetch(CancellationToken cancellationToken)
    {
        if ((StoredLevel() ?? FirstDaysLevel()) is { } level)
            Deliver(level);
        else
            await realProvider.OnSuccess(Deliver).OnFailure(Failure).GetData(cancellationToken);
    }

    /// <summary>Whether this run has reported that the shipped first-days levels do not parse.</summary>
    private static readonly RunLocal<bool> ReportedDamage = new();

    private static TutorialStepDto[] ReadSteps()
    {
        try
        {
            return Resources.Json<TutorialContractDto>(LocalLevelsResourcePath)?.Steps ?? [];
        }
        catch (JsonException exception)
        {
            // The file is read again on every lookup; one report of a damaged installation is enough.
            if (!ReportedDamage.Value)
                Log.Error($"[ProxyLevelDataProvider] Skipping {LocalLevelsResourcePath}: {exception.Message}");
            ReportedDamage.Value = true;
            return [];
        }
    }

    /// <summary>The days count from the first visit: until the tutorial has begun, every day is the first.</summary>
    private static DateTime FirstDayPlayed(DateTime today)
    {
        var storages = BlackboardService.Instance.Storages;
        if (storages.FirstDayPlayed.TryGet(out var firstDay) && storages.FirstTimeTutorial.Get())
            return firstDay.Date;

        storages.FirstDayPlayed.Set(today);
        return today;
    }

    // A late reply to an overtaken request must not wipe out what has been played since.
    private void Deliver(LevelPoco level)
    {
        var stored = StoredLevel();
        if (stored is null)
            storageService.SaveLevelData(level);
        Success?.Invoke(stored ?? level);
    }

    private LevelPoco? StoredLevel() =>
        storageService.GetLevelData() is { } level
        && timezoneService.GetCurrentTimeInTargetZone() < level.ChallengeEndTime
            ? level
            : null;

    private LevelPoco? FirstDaysLevel()
    {
        if (ReadSteps() is not { Length: > 0 } steps)
            return null;

        var today = timezoneService.GetCurrentTimeInTargetZone().Date;
        var day = Math.Max(0, (today - FirstDayPlayed(today)).Days);
        if (day >= steps.Length)
            return null;

        var local = new LocalLevelVo(steps[day], day, maxTargetWords);
        return new LevelPoco(local.Letters, local.Words, today.AddDays(1), local.TargetWords, local.IsOnline);
    }
}
