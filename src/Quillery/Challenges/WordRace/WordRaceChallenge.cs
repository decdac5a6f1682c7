/*
 * Builds the race from its config and save, and answers for its state until Destroy. The
 * constructor loads the rules, restores or starts the saved record, hands its rivals to the
 * simulator and then starts the schedule; WarmUp later adds the popups. The whole state that
 * outlives a session sits in _data, an immutable record that every change replaces and GetSaveData
 * serialises. Ranks, chests and progress are computed from it on demand, so nothing else has to be
 * kept in step.
 */
using Quillery.Challenges.Actions;
using Quillery.Challenges.Configs;
using Quillery.Challenges.WordRace.Popups;
using Quillery.Challenges.WordRace.Rivals;
using Quillery.Saving;

namespace Quillery.Challenges.WordRace;

/// <summary>
/// A race for medals against four simulated rivals. Medals open chests along the way, and whoever leads when the time
/// runs out takes the cup.
/// </summary>
internal sealed partial class WordRaceChallenge : Challenge
{
    private const int RivalCount = 4;

    private readonly ChallengeSystemActionsManager _actions;
    private readonly RivalsSimulator _rivalsSimulator;
    /// <summary>
    /// Replace it with a `with` copy and never hold on to an old one: GetSaveData writes whichever
    /// record stands here at that moment.
    /// </summary>
    private WordRaceChallengeSaveData _data;
    /// <summary>
    /// Null until WarmUp has fetched the cup popup.
    /// </summary>
    private WordRaceChallengePresenter? _presenter;

    public WordRaceChallenge(
        string id,
        string? saveDataJson,
        string configJson,
        IChallengeHost host,
        ChallengeSystemActionsManager actions
    )
        : base(id, host)
    {
        _actions = actions;
        _avatars = host.GetAvatars();
        Config = WordRaceChallengeConfig.GetChallengeConfig(configJson);
        Ladder = new StageLadder(Config.Stages, ChallengeConditionIndex.MedalAmount);
        // Takes the method itself and not its result, because the start date reaches the base
        // class only in Init below. The simulator has to exist before the save is read, since a
        // new race asks it to choose the rivals.
        _rivalsSimulator = new(
            WordRaceBotsConfig.Load(Config.ChallengeId),
            TimeSpan.FromDays(Config.Duration),
            GetTimeHasPassed
        );

        // When no save comes out, saved is null and a new race starts; isRestored tells Begin
        // which of the two it was.
        var isRestored = SaveManager.Instance.LoadData(saveDataJson, out WordRaceChallengeSaveData? saved);
        _data =
            saved
            ?? new() { StartDate = RoundDateTime(), BotIds = _rivalsSimulator.ChooseBotIdsForChallenge(RivalCount) };
        // Without its rivals the race would hand out the cup for nothing.
        if (_data.BotIds.Distinct().Count() != RivalCount)
            throw new InvalidDataException($"The word race needs {RivalCount} rivals.");
        // Comes after the check, so the simulator gets exactly four different ids.
        _rivalsSimulator.Init(_data.BotIds);

        Init(_data.StartDate, Config.Duration, Config.PostResultDuration);
        Begin(isRestored);
        // Subscribed last, when the handler can already rely on _data, the ladder and the
        // schedule.
        host.SubscribeOnLevelStart(StartLevelHandler);
    }

    public WordRaceChallengeConfig Config { get; }

    public override StageLadder Ladder { get; }

    /// <summary>
    /// Looks at finalised medals only, so it stays true while the first ones are still pending.
    /// </summary>
    public bool IsShowFirstScreen => _data.LevelPoints == 0;

    public bool IsRequiredToShowTutorial => _data.IsRequiredToShowTutorial;

    protected override int LevelPoints => _data.LevelPoints;

    protected override int UnFinalizedPoints => _data.UnFinalizedPoints;

    /// <summary>
    /// The ladder gives null when no threshold is left ahead, and that becomes 0, which makes
    /// HasChestAhead false.
    /// </summary>
    protected override int Capacity => Ladder.GetCapacity(_data.LevelPoints) ?? 0;

    public override async Task WarmUp()
    {
        ((WordRaceCupPopup)await Host.GetView(ChallengePopups.WordRaceCup)).Bind(ClaimCup);
        _presenter = new WordRaceChallengePresenter(new WordRaceChallengeModel(this, Host), Host);
        _presenter.OnTutorialClose += OnTutorialCloseHandler;
        await WarmUpRewardPopup();
    }

    public override string GetSaveData() => SaveManager.JsonConvert(_data);

    /// <summary>
    /// The rank rests on finalised medals, so pending ones show in the progress without moving the
    /// player up.
    /// </summary>
    public override WordRaceChallengeProgress GetProgress() =>
        new(_data.LevelPoints, Capacity, _data.UnFinalizedPoints, GetPlayerRank());

    /// <summary>
    /// The subscription is undone here because the host would otherwise go on calling a destroyed
    /// race. The presenter may be missing if WarmUp never got that far.
    /// </summary>
    public override void Destroy()
    {
        base.Destroy();
        Host.UnSubscribeOnLevelStart(StartLevelHandler);
        _presenter?.Destroy();
    }

    public void OnTutorialCloseHandler() => _data = _data with { IsRequiredToShowTutorial = false };

    /// <summary>
    /// A chest counts as collected once the finalised medals reach its threshold, the exact number
    /// included; an unknown id gives false.
    /// </summary>
    public bool IsRewardCollected(string stageId) =>
        Ladder.GetStageById(stageId) is { } stage && _data.LevelPoints >= Ladder.ThresholdOf(stage);

    public List<WordRaceStageRewardData> GetStageRewardWidgetsData() =>
        [
            .. Ladder.Stages.Select(stage => new WordRaceStageRewardData(
                stage.Id,
                stage.GetRewardsById(),
                stage.StageIconId,
                Ladder.ThresholdOf(stage),
                IsRewardCollected(stage.Id)
            )),
        ];

    /// <summary>
    /// The prize stage is told apart by its prize place condition, not by its position in the list.
    /// Its result keeps the defaults for icon, threshold and collected flag, and is null when the
    /// config has no such stage.
    /// </summary>
    public WordRaceStageRewardData? GetPrizeRewardData() =>
        Config.Stages.FirstOrDefault(stage => stage.GetConditionById(ChallengeConditionIndex.PrizePlace) is not null)
            is { } prize
            ? new(prize.Id, prize.GetRewardsById())
            : null;
}
