/*
 * Adds granted items to the player's counters and then saves. Both Crediting overloads go through
 * Add, which picks the counter by the item's id, except that weekly points are handed to the daily
 * task service.
 */
using Quillery.Meta.DailyTasks;
using Quillery.Play.Counters;
using Quillery.Saving.Progress;

namespace Quillery.Meta.Items;

/// <summary>Gives the player items, and then saves.</summary>
internal interface ICreditingIAPService
{
    void Crediting(IReadOnlyDictionary<StoreItemId, int> items);

    void Crediting(StoreItemId id, int count);
}

/// <inheritdoc cref="ICreditingIAPService"/>
internal sealed class CreditingIAPService : ICreditingIAPService
{
    // Fields rather than parameters, because the task service in turn pays its rewards through this one.
    [Inject]
    private readonly ISaveLoadService _saveLoadService = null!;

    [Inject]
    private readonly IDailyTaskService _dailyTaskService = null!;

    public void Crediting(IReadOnlyDictionary<StoreItemId, int> items)
    {
        // The whole set is added before a single save. An id that Add refuses throws out of the
        // loop, so the save is not reached, though the items before it are already counted in
        // memory.
        foreach (var (id, count) in items)
            Add(id, count);
        _saveLoadService.SaveProgress();
    }

    public void Crediting(StoreItemId id, int count)
    {
        Add(id, count);
        _saveLoadService.SaveProgress();
    }

    private void Add(StoreItemId id, int count)
    {
        switch (id)
        {
            case StoreItemId.Coins:
                Coins.Value += count;
                break;
            case StoreItemId.Hints:
                Hints.Value += count;
                break;
            case StoreItemId.Rockets:
                Rockets.Value += count;
                break;
            // Bullseye items are counted in Targets, the one case here where the item and its
            // counter differ in name.
            case StoreItemId.Bullseye:
                Targets.Value += count;
                break;
            case StoreItemId.WeeklyPoints:
                _dailyTaskService.AccrualWeeklyPoints(count);
                break;
            // None ends here, as do numbers that the enum leaves out, such as 2 and 6, so a wrong
            // id is not dropped in silence.
            default:
                throw new ArgumentOutOfRangeException(nameof(id), id, "No such item can be granted.");
        }
    }
}
