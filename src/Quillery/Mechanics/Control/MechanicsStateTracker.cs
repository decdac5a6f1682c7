/*
 * Holds one state per mechanic and updates it as levels are played. The controller tracks a
 * mechanic when it is made and stops when it is killed; in between, the level's steps raise the
 * counts and record the completion in the states of the tracked mechanics. Completion also unlocks
 * mechanics, by a check that the controller supplies. The controller saves and loads the states
 * within its own entry.
 */
using Newtonsoft.Json;
using Quillery.Play;
using Quillery.Play.Steps;

namespace Quillery.Mechanics.Control;

/// <summary>The tracker's record, which is saved inside the controller's.</summary>
internal sealed record MechanicStates([property: JsonProperty("mechanics")] List<LevelMechanicState>? Mechanics);

/// <summary>Unlocks the mechanics, and counts and dates the levels played with each.</summary>
internal sealed class MechanicsStateTracker(
    IEnumerable<string> ids,
    Func<string, bool> getCanUnlockMechanic,
    Func<string, bool> getCanUnlockMechanicWhenCurrentLevelNotExist
) : IGameStepObserver, IUniqueLevelActivationStep, IPreLevelBeginStep, IPreLevelCompleteStep
{
    private readonly List<LevelMechanicState> _states = [.. ids.Select(id => new LevelMechanicState(id))];
    /// <summary>
    /// Holds the same objects as _states, so a change made through this list is saved.
    /// </summary>
    private readonly List<LevelMechanicState> _currentlyPlayedMechanics = [];

    public MechanicStates Save() => new(_states);

    /// <summary>A mechanic that is newer than the save unlocks at once for a player who is past its level.</summary>
    public void LoadSave(MechanicStates payload)
    {
        var saved = payload.Mechanics?.OfType<LevelMechanicState>().ToList() ?? [];
        // GetMechanicState adds a state for a saved id that the config lacks, so IndexOf finds a
        // place for each. States are replaced as objects, so this must run before any mechanic is
        // tracked.
        foreach (var state in saved)
            _states[_states.IndexOf(GetMechanicState(state.Id))] = state;
        // Except compares by reference here, which leaves the states that the save did not
        // replace.
        foreach (var state in _states.Except(saved))
            if (getCanUnlockMechanicWhenCurrentLevelNotExist(state.Id))
                state.Unlock();
    }

    public IReadOnlyList<LevelMechanicState> GetMechanicStates() => _states;

    public LevelMechanicState? FindMechanicState(string id) => _states.Find(state => state.Id == id);

    /// <summary>Adds a fresh state for an id that has none.</summary>
    public LevelMechanicState GetMechanicState(string id)
    {
        if (FindMechanicState(id) is not { } state)
            _states.Add(state = new LevelMechanicState(id));
        return state;
    }

    public void TrackInstance(LevelMechanic mechanic)
    {
        var state = GetMechanicState(mechanic.GetId());
        _currentlyPlayedMechanics.Add(state);
        mechanic.SetState(state);
    }

    /// <summary>
    /// Takes out one entry, matching the one that TrackInstance added.
    /// </summary>
    public void StopTrackingInstance(LevelMechanic mechanic) =>
        _currentlyPlayedMechanics.Remove(GetMechanicState(mechanic.GetId()));

    void IUniqueLevelActivationStep.Process(GameController gameController) =>
        _currentlyPlayedMechanics.ForEach(state => state.UniqueActivations++);

    void IPreLevelBeginStep.Process(GameController gameController) =>
        _currentlyPlayedMechanics.ForEach(state => state.TotalActivations++);

    void IPreLevelCompleteStep.Process(GameController gameController)
    {
        foreach (var state in _currentlyPlayedMechanics)
        {
            state.LastActivatedLevelIndex = gameController.CurrentActiveLevel!.LevelData.GameLevelNumber;
            state.LastLevelCompleteUtc = Clock.UtcNow;
        }
        // Covers every locked mechanic, played or not. The check needs the controller's current
        // level, so this must run before that is cleared.
        foreach (var state in _states)
            if (!state.IsUnlocked && getCanUnlockMechanic(state.Id))
                state.Unlock();
    }
}
