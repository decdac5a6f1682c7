/*
 * Lets an unfinished level resume with the same mechanics and boards. Save copies the boards of
 * the level in play into _unfinishedLevels and writes that list beside the tracker's states.
 * LoadSave restores both, first dropping mechanics that the config no longer runs and levels left
 * with none. When a level is set up, ChooseMechanics and CreateLevelMechanics look the list up by
 * level number.
 */
using Newtonsoft.Json.Linq;
using Quillery.Saving;

namespace Quillery.Mechanics.Control;

// The tracker's states, and the boards of the levels that are started and not completed.
internal sealed partial class LevelMechanicsController : ISaveable
{
    private List<Level> _unfinishedLevels = [];

    public string SaveId => "level_mechanics";

    public object Save()
    {
        if (_currentLevel is { } level)
        {
            OrderedDictionary<string, JToken?> boards = [];
            // A mechanic without a board still gets its key, with null, since ChooseMechanics
            // takes the keys of a resumed level as its mechanics.
            foreach (var mechanic in level.ActiveMechanics)
                boards[mechanic.SaveId] = mechanic.Save() is { } board ? JToken.FromObject(board) : null;
            // Takes out the level's earlier entry, so that repeated saves leave one entry per
            // number.
            ForgetUnfinishedLevel(level.LevelNumber);
            _unfinishedLevels.Add(new Level(level.LevelNumber, boards));
        }
        return new SaveData(_tracker.Save(), _unfinishedLevels);
    }

    private void LoadSave(SaveManager saveManager)
    {
        if (!saveManager.LoadData(this, out SaveData? saved))
            return;

        _unfinishedLevels = saved.UnfinishedLevels?.OfType<Level>().ToList() ?? [];
        _unfinishedLevels.ForEach(DropMechanicsThatAreGone);
        // FindAll returns a new list, so the loop may remove from _unfinishedLevels.
        foreach (var level in _unfinishedLevels.FindAll(level => level.Mechanics is not { Count: > 0 }))
        {
            Log.Info($"Level {level.LevelNumber} has no mechanics in save data. Removing it from save data.");
            _unfinishedLevels.Remove(level);
        }

        if (saved.States is { } states)
            _tracker.LoadSave(states);
    }

    private void DropMechanicsThatAreGone(Level level)
    {
        // The keys are copied because the loop removes from the dictionary.
        foreach (var id in level.Mechanics?.Keys.ToList() ?? [])
        {
            if (_config.GetConfig(id) is { Enabled: true })
                continue;

            var lack = _config.HasConfig(id) ? "enabled" : "present";
            Log.Info(
                $"Mechanic {id} is not {lack} in config, but it is present in save data. Removing it from save data."
            );
            level.Mechanics!.Remove(id);
        }
    }

    private Level? FindUnfinishedLevel(int number) => _unfinishedLevels.Find(level => level.LevelNumber == number);

    /// <summary>
    /// Null if the level has no entry, the entry lacks the mechanic, or its board was saved as
    /// null, which is not a JObject.
    /// </summary>
    private string? FindSavedBoard(int levelNumber, string id) =>
        (FindUnfinishedLevel(levelNumber)?.Mechanics?.GetValueOrDefault(id) as JObject)?.ToString();

    private void ForgetUnfinishedLevel(int number) => _unfinishedLevels.RemoveAll(level => level.LevelNumber == number);

    /// <summary>The controller's save entry.</summary>
    private sealed record SaveData(MechanicStates? States, List<Level>? UnfinishedLevels);

    /// <summary>The boards of a level left unfinished.</summary>
    /// <param name="Mechanics">Each mechanic's board, by its id.</param>
    private sealed record Level(int LevelNumber, OrderedDictionary<string, JToken?>? Mechanics);
}
