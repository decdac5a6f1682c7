/*
 * Owns the agendas, the configurations and the live challenges, and turns their changes into one
 * event for saving. The constructor loads what was saved but builds no challenge; Start restores
 * them, and from then on the per-frame Update and the showings of the main screen drive the rest.
 * State changes come back through the action manager, where a finish clears the saved string and
 * deactivates the agenda.
 */
using Quillery.Challenges.Actions;
using Quillery.Challenges.Agendas;
using Quillery.Challenges.Chest;
using Quillery.Challenges.WordRace;
using Quillery.Saving;

namespace Quillery.Challenges;

/// <summary>The game's one way to the timed challenges: it schedules them, saves them and shows their rewards.</summary>
internal sealed partial class ChallengesSystem : ISaveable, IChallengeActionObserver, IChallengeStateChange
{
    public const string ChallengesConfigSubPath = "ChallengesConfigs";
    public const string AgendaPolicySubPath = "AgendasPolicies";
    public const string BotsConfigsPath = "BotsConfigs";

    private readonly IChallengeHost _host;
    private readonly ChallengeSystemActionsManager _actions = new();
    private readonly ChallengeManagement _management;
    private readonly ChallengeStartController _startController;
    private readonly List<Agenda> _agendas;
    private readonly Dictionary<string, string> _configs;

    /// <summary>The strings loaded at start-up, each until its challenge has finished or failed to restore.</summary>
    private readonly Dictionary<string, string> _challengesSaveData;
    /// <summary>
    /// Decides what a save takes the challenges from. Before the restore nothing is live, and
    /// saving that would lose every challenge.
    /// </summary>
    private bool _hasStarted;

    public ChallengesSystem(IChallengeHost host, SaveManager saves)
    {
        _host = host;
        // Data of another save version is dropped whole, so both the agendas and the challenges
        // begin anew.
        var saved =
            saves.LoadData(this, out ChallengesSystemSaveData? data) && saves.GetVersion() == SaveManager.Version
                ? data
                : null;
        _challengesSaveData = saved?.ChallengesSaveData ?? [];
        _agendas = LoadAgendas(saved?.AgendasSaveData ?? []);
        // Reads the challenge ids from the agendas, so these have to be loaded first.
        _configs = LoadConfigs();
        // The level and the time are passed as functions, so that a check made later in the
        // session reads them as they are then.
        _startController = new(_configs.Values, () => host.LastCompletedLevelNumber, host.GetCurrentDateTime);
        _management = new(Construct, host.GameStepsSubscriber, _actions);
        _management.ChallengeRemove += RaiseDataChange;
        _actions.AddObserver(this);
        // Comes last, because Save reads the agendas and the management built above.
        saves.Register(this);
    }

    /// <summary>Something worth saving has changed.</summary>
    public event Action? ChallengeSystemDataChange;

    public string SaveId => ChallengesSystemSaveData.SaveId;

    /// <summary>Whether the level in play counts for challenges: one of a pack, and no daily puzzle.</summary>
    public bool IsPackLevelActive() => _host.IsPackLevelActive();

    public object Save() =>
        new ChallengesSystemSaveData(
            _agendas.ToDictionary(agenda => agenda.Id, agenda => agenda.GetSaveData()),
            _hasStarted ? _management.GetSaveData() : _challengesSaveData
        );

    /// <summary>Restores the saved challenges. Called once, before the first screen is shown.</summary>
    public void Start()
    {
        RestoreChallenges();
        // Set only after the restore, so that a save made during it still writes the loaded
        // strings rather than a half-filled collection.
        _hasStarted = true;
        // Gives challenges whose warm-up has already ended a first update before any screen is
        // handled.
        Update();
        _host.SubscribeOnScreenShow(HandleScreenShow);
    }

    /// <summary>Called every frame.</summary>
    public void Update() => _management.Update();

    public void SubscribeOnChallengeActions(IChallengeActionObserver observer) => _actions.AddObserver(observer);

    public void UnSubscribeOnChallengeActions(IChallengeActionObserver observer) => _actions.RemoveObserver(observer);

    /// <summary>Null for a challenge that is not live.</summary>
    public ChallengeProgress? GetChallengeProgress(string challengeId) => _management.GetChallengeProgress(challengeId);

    public ChallengeState GetChallengeState(string challengeId) => _management.GetChallengeState(challengeId);

    public TimeSpan GetChallengeRemainingTime(string challengeId) => _management.GetChallengeRemainingTime(challengeId);

    /// <summary>
    /// Idle agendas have a null id, which OfType drops. The result is a new list, so agendas may be
    /// released while it is walked.
    /// </summary>
    public List<string> GetActiveChallengeIdsFromAgendas() =>
        [.. _agendas.Select(agenda => agenda.ActiveChallengeId).OfType<string>()];

    /// <summary>
    /// Returns the string loaded at start-up, not the present points, and null for a challenge that
    /// was not saved. Construct hands it to the new challenge.
    /// </summary>
    public string? GetSaveDataByChallengeId(string challengeId) => _challengesSaveData.GetValueOrDefault(challengeId);

    void IChallengeStateChange.Process(string challengeId, ChallengeState from, ChallengeState to)
    {
        if (to == ChallengeState.Finished)
        {
            // Without this, the next run of the same id would be restored from the finished one's
            // string.
            _challengesSaveData.Remove(challengeId);
            AgendaHolding(challengeId)?.Deactivate(_host.GetCurrentDateTime());
        }
        // On a finish the management has already queued the removal and the agenda is idle, so a
        // save made now holds neither.
        RaiseDataChange();
    }

    /// <summary>
    /// The id must have a configuration, or the lookup throws. Both ways in check that first: the
    /// restore filters the saved ids, and CanStart the new ones.
    /// </summary>
    private Challenge? Construct(string id) =>
        id switch
        {
            ChallengeIndex.ChestChallenge => new ChestChallenge(id, GetSaveDataByChallengeId(id), _configs[id], _host),
            ChallengeIndex.WordRaceChallenge => new WordRaceChallenge(
                id,
                GetSaveDataByChallengeId(id),
                _configs[id],
                _host,
                _actions
            ),
            _ => null,
        };

    private void RaiseDataChange() => ChallengeSystemDataChange?.Invoke();
}
