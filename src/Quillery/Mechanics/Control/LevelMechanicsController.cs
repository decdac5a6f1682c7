/*
 * Chooses, creates and ends the mechanics of each level. Init must come first: it supplies the
 * step subscriber and the last completed level number, and loads the save. Level setup then kills
 * the previous level's mechanics, picks ids by mode, saved entry or config, and makes a mechanic
 * for each id, with its saved board if there is one. Every mechanic made is also tracked, so that
 * the tracker can count and date the level in its state. Completing the level raises
 * LevelCompleted, forgets the saved boards and kills the mechanics.
 */
using Quillery.Levels;
using Quillery.Mechanics.Butterflies;
using Quillery.Mechanics.GoldenCoins;
using Quillery.Mechanics.SpinCoins;
using Quillery.Play;
using Quillery.Play.Steps;
using Quillery.Saving;

namespace Quillery.Mechanics.Control;

/// <summary>The level in play and its mechanics, in the order in which they were made.</summary>
internal sealed record LevelMechanicsData(int LevelNumber, List<LevelMechanic> ActiveMechanics);

/// <inheritdoc cref="ILevelMechanicsController"/>
internal sealed partial class LevelMechanicsController
    : ILevelMechanicsController,
        IGameStepObserver,
        ILevelSetupStep,
        IPostLevelCompleteStep
{
    private readonly ILevelMechanicsFactory _factory;
    private readonly MechanicsMasterConfig _config;
    private readonly MechanicsStateTracker _tracker;
    private IGameStepSubscriber _steps = null!;
    private Func<int> _getLastCompletedLevelNumber = null!;
    /// <summary>
    /// Null between levels. Save and the unlock check both depend on it, so it must stay set until
    /// the completed level has been counted.
    /// </summary>
    private LevelMechanicsData? _currentLevel;

    public LevelMechanicsController(ILevelMechanicsFactory factory, MechanicsMasterConfig config)
    {
        (_factory, _config) = (factory, config);
        // There is a state for each configured mechanic, disabled ones included. The last check
        // calls _getLastCompletedLevelNumber, which is null until Init, so the tracker must not
        // load before then.
        _tracker = new MechanicsStateTracker(
            config.GetAllEnabledMechanicsIds(),
            GetCanUnlockMechanic,
            GetCanUnlockMechanicWhenCurrentLevelNotExist
        );
    }

    public event Action<int>? LevelCompleted;

    public void Init(IGameStepSubscriber steps, SaveManager saveManager, Func<int> getLastCompletedLevelNumber)
    {
        (_steps, _getLastCompletedLevelNumber) = (steps, getLastCompletedLevelNumber);
        steps.Observe(this);
        steps.Observe(_tracker);
        // Comes after the fields are set, since loading may unlock mechanics by the last completed
        // level number.
        LoadSave(saveManager);
        saveManager.Register(this);
        // A board is first written as the level's first word lands, and it is never read before that in a new level.
        RecordDescriptions.DescribeAside(
            typeof(IMechanicBoard)
                .Assembly.GetTypes()
                .Where(type =>
                    type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IMechanicBoard))
                )
        );
    }

    /// <summary>
    /// States outlive a mechanic's removal from the config or its disabling, so the config is asked
    /// as well.
    /// </summary>
    public List<string> GetUnlockedMechanicsIds() =>
        StateIds(state => state.IsUnlocked && _config.GetConfig(state.Id) is { Enabled: true });

    public int GetUniqueMechanicActivationCount(string id) => _tracker.FindMechanicState(id)?.UniqueActivations ?? 0;

    public DateTime GetUniqueLastMechanicLevelCompletedTime(string id) =>
        _tracker.FindMechanicState(id)?.LastLevelCompleteTime ?? DateTime.MinValue;

    void ILevelSetupStep.Process(GameController gameController, ActiveLevel level)
    {
        // The old mechanics must go first: they still observe the steps and would otherwise react
        // to the new level too.
        DeactivateCurrentLevel();
        _currentLevel = CreateLevelMechanics(level);
    }

    void IPostLevelCompleteStep.Process(GameController gameController)
    {
        if (_currentLevel is not { LevelNumber: var number })
            return;

        Guard.Raise(LevelCompleted, number);
        // Only now, since a handler that saves would put the level back among the unfinished ones.
        ForgetUnfinishedLevel(number);
        DeactivateCurrentLevel();
    }

    /// <summary>
    /// A resumed level keeps the mechanics it was saved with, whatever the unlocks and distances
    /// say now. Otherwise only a level beyond the last completed one gets any: after level 10,
    /// level 11 does, and a replay of level 10 does not.
    /// </summary>
    private List<string> ChooseMechanics(ActiveLevel level)
    {
        if (level.Mode == LevelMode.Daily)
            return [MechanicIds.Butterfly];

        var number = level.LevelData.GameLevelNumber;
        if (FindUnfinishedLevel(number)?.Mechanics is { Count: > 0 } saved)
            return [.. saved.Keys];
        return _getLastCompletedLevelNumber() < number ? GetGeneratedListOfMechanicsToUseOnLevel(level.LevelData) : [];
    }

    /// <summary>
    /// A coin word splits the mechanics in two. With one, the level gets just those that require
    /// it, with no check of unlock or distance; without one, it gets the others, if they are due.
    /// The ids come in the order of the tracker's states.
    /// </summary>
    private List<string> GetGeneratedListOfMechanicsToUseOnLevel(LevelData level)
    {
        var hasCoinWord = level.Words.Any(word => word.AwardCoins);
        return StateIds(state =>
            _config.GetConfig(state.Id) is { Enabled: true } config
            && config.ActivationRequiresBonusWordInLevelConfig == hasCoinWord
            && (hasCoinWord || IsDue(state, config))
        );

        // With a least distance of 3 and a last completion on level 10, level 12 is too early (2)
        // and level 13 is due (3). A mechanic not yet completed counts from 0.
        bool IsDue(LevelMechanicState state, MechanicsMasterConfig.Mechanic config) =>
            state.IsUnlocked
            && level.GameLevelNumber - state.LastActivatedLevelIndex >= config.MinLevelsBetweenActivations;
    }

    private LevelMechanicsData CreateLevelMechanics(ActiveLevel level)
    {
        var data = new LevelMechanicsData(level.LevelData.GameLevelNumber, []);
        foreach (var id in ChooseMechanics(level))
        {
            if (TryCreateMechanic(id, level.Mode) is not { } mechanic)
                continue;

            // The board is loaded before the level's later steps, where BoardMechanic builds a new
            // one if none is there or it does not fit.
            if (FindSavedBoard(data.LevelNumber, id) is { } board)
                mechanic.Load(board);
            _tracker.TrackInstance(mechanic);
            data.ActiveMechanics.Add(mechanic);
        }
        return data;
    }

    /// <summary>Null for a mechanic that does not run in that mode.</summary>
    private LevelMechanic? TryCreateMechanic(string id, LevelMode mode) =>
        (id, mode) switch
        {
            (MechanicIds.SpinCoins, LevelMode.Default) => Produce<SpinCoinsBoardMechanic>(),
            (MechanicIds.GoldenCoins, _) => Produce<GoldenCoinsBoardMechanic>(),
            (MechanicIds.Butterfly, LevelMode.Daily) => Produce<ButterflyBoardMechanic>(),
            (MechanicIds.SpinCoins or MechanicIds.Butterfly, _) => null,
            _ => throw new NotSupportedException($"mechanic not implemented {id}"),
        };

    /// <summary>
    /// The mechanic's constructor subscribes it to _steps, so it follows the level from here until
    /// Kill.
    /// </summary>
    private T Produce<T>()
        where T : LevelMechanic => _factory.Produce<T>(_steps);

    /// <summary>
    /// Does nothing when there is no level, so it may be called again after a completion.
    /// </summary>
    private void DeactivateCurrentLevel()
    {
        foreach (var mechanic in _currentLevel?.ActiveMechanics ?? [])
        {
            _tracker.StopTrackingInstance(mechanic);
            mechanic.Kill();
        }
        _currentLevel = null;
    }

    /// <summary>
    /// Asked while a level is being completed, so the level in play already counts: with
    /// MinLevelToUnlock 5, completing level 5 unlocks.
    /// </summary>
    private bool GetCanUnlockMechanic(string id) => _currentLevel is { } level && UnlocksBy(id, level.LevelNumber);

    private bool GetCanUnlockMechanicWhenCurrentLevelNotExist(string id) =>
        UnlocksBy(id, _getLastCompletedLevelNumber());

    private bool UnlocksBy(string id, int levelNumber) =>
        _config.GetConfig(id) is { Enabled: true } config && levelNumber >= config.MinLevelToUnlock;

    private List<string> StateIds(Func<LevelMechanicState, bool> predicate) =>
        [.. _tracker.GetMechanicStates().Where(predicate).Select(state => state.Id)];
}
