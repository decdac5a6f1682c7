using Newtonsoft.Json;
using Quillery.Challenges.Configs;
using Quillery.Play;
using Quillery.Play.Steps;
using Quillery.Saving;

namespace Quillery.Challenges.Chest;

/// <summary>A point for every completed level, and a chest at each stage. It finishes early with its last chest.</summary>
internal sealed class ChestChallenge : Challenge, IPreLevelCompleteStep
{
    private ChestChallengePresenter? _presenter;
    private int _levelPoints;
    private int _unFinalizedLevelPoints;

    public ChestChallenge(string id, string? saveDataJson, string configJson, IChallengeHost host)
        : base(id, host)
    {
        Config = ChestChallengeConfig.GetChestChallengeConfig(configJson);
        Ladder = new StageLadder(Config.Stages, ChallengeConditionIndex.LevelAmount);
        var isRestored = SaveManager.Instance.LoadData(saveDataJson, out ChestChallengeSaveData? saved);
        (_levelPoints, _unFinalizedLevelPoints) = (saved?.LevelPoints ?? 0, saved?.UnFinalizedLevelPoints ?? 0);
        Init(saved?.StartDate ?? RoundDateTime(), Config.Duration, Config.ResultsStorageDuration);
        Begin(isRestored);
        if (_unFinalizedLevelPoints > 0)
            ResumeClaims();
        // The game was closed between the claim of the last chest and the end of its popup.
        if (_levelPoints >= Ladder.Top)
            FinishAtNextUpdate();
    }

    public ChestChallengeConfig Config { get; }

    public override StageLadder Ladder { get; }

    protected override int LevelPoints => _levelPoints;

    protected override int UnFinalizedPoints => _unFinalizedLevelPoints;

    protected override int Capacity => GetLevelPointsCapacity(_levelPoints);

    public override async Task WarmUp()
    {
        var view = (ChestChallengePanel)await Host.GetView(ChallengePopups.Chest);
        _presenter = new ChestChallengePresenter(view, new ChestChallengeController(this), Host);
        await WarmUpRewardPopup();
    }

    // The points of a level are lost with the game unless one of its chests has been paid, so that the next is too.
    public override string GetSaveData() =>
        SaveManager.JsonConvert(
            new ChestChallengeSaveData(StartDate, _levelPoints, IsRewardClaimed ? _unFinalizedLevelPoints : 0)
        );

    public override ChestChallengeProgress GetProgress() => new(_levelPoints, Capacity, _unFinalizedLevelPoints);

    public override void Destroy()
    {
        base.Destroy();
        _presenter?.Destroy();
    }

    /// <summary>The threshold that so many points are working towards; beyond the last one, that one.</summary>
    public int GetLevelPointsCapacity(int levelPoints) => Ladder.GetCapacity(levelPoints) ?? Ladder.Top;

    public int GetRequiredPointsToNextStage() => Math.Max(0, Capacity - _levelPoints);

    /// <summary>Whether the stage is still ahead.</summary>
    public bool CanClickOnReward(string stageId) =>
        Ladder.GetStageById(stageId) is { } stage && _levelPoints < Ladder.ThresholdOf(stage);

    void IPreLevelCompleteStep.Process(GameController gameController)
    {
        _unFinalizedLevelPoints++;
        Log.Info($"ChestChallenge: unFinalizedLevelPoints = {_unFinalizedLevelPoints}");
        HasUnreleasedReward |= IsRewardDue;
        UpdateProgress(GetProgress());
    }

    protected override void FinalizePoints(int oldCapacity)
    {
        (_levelPoints, _unFinalizedLevelPoints) = (_levelPoints + _unFinalizedLevelPoints, 0);
        if (Capacity > oldCapacity)
            UpdateProgress(GetProgress());
        if (_levelPoints >= Ladder.Top)
            Finish();
    }

    protected override void SettlePoints(int levelPoints) =>
        (_levelPoints, _unFinalizedLevelPoints) = (levelPoints, _levelPoints + _unFinalizedLevelPoints - levelPoints);
}

/// <summary>The chest challenge's points, which are completed levels.</summary>
internal sealed record ChestChallengeProgress(int LevelPoints, int LevelPointsCapacity, int UnFinalizedLevelPoints)
    : ChallengeProgress(LevelPoints, LevelPointsCapacity, UnFinalizedLevelPoints);

/// <summary>The chest challenge as it is saved.</summary>
internal sealed record ChestChallengeSaveData(
    [property: JsonProperty("startDate")] DateTime StartDate,
    [property: JsonProperty("levelPoints")] int LevelPoints,
    [property: JsonProperty("unFinalizedLevelPoints", DefaultValueHandling = DefaultValueHandling.Ignore)]
        int UnFinalizedLevelPoints = 0
);
