/*
 * Holds the methods behind the cheat panel, which finds them by their attribute and calls them by
 * reflection. Typed numbers pass through WithNumber, which drops text that is not an int. Amounts
 * bound for the save then go through Storable or StorableIncrease, which keep them within the
 * range a save may hold. The level cheats meet in SetLevelsComplete, and the timer cheats in
 * ForceUpdateTimers.
 */
using System.Globalization;
using Quillery.Ads;
using Quillery.Infrastructure.Windows;
using Quillery.Meta.Cards;
using Quillery.Meta.DailyTasks;
using Quillery.Meta.GameEvents;
using Quillery.Meta.Items;
using Quillery.Meta.PiggyBank;
using Quillery.Play;
using Quillery.Play.Counters;
using Quillery.Saving;
using Quillery.Saving.Progress;

namespace Quillery.Development.Cheats;

/// <summary>The developers' shortcuts. A method's name, spaced out, is its label on the panel.</summary>
internal sealed class CheatList(
    IAdManager adManager,
    ICardCollectionRandomizer cardCollectionRandomizer,
    ICardCollectionCardAddService cardCollectionCardAddService,
    IWindowService windowService,
    IGameEventsHandler gameEventsHandler,
    IDailyTaskService dailyTaskService,
    IProgressProvider progressProvider,
    SaveManager saveManager,
    IPiggyBankService piggyBankService,
    ICreditingIAPService creditingService,
    GameController game
)
{
    private static readonly TimeSpan Shortly = TimeSpan.FromSeconds(10);

    private ProgressData Progress => progressProvider.ProgressData;

    /// <summary>
    /// The number is cast to the enum without a check, so one that matches no window is passed on
    /// as it is.
    /// </summary>
    [Cheat(CheatCategory.General)]
    public void OpenWindow(string id) => WithNumber(id, number => Open((WindowId)number));

    /// <summary>
    /// Levels count from one and the save counts completed ones, so typing 5 stores 4. The long
    /// subtraction keeps the lowest int from wrapping round to a large positive number.
    /// </summary>
    [Cheat(CheatCategory.Levels)]
    public void SetLevel(string level) => WithNumber(level, next => SetLevelsComplete(Storable(next - 1L)));

    /// <summary>
    /// Steps back by one completed level, and stays at 0 when there is none.
    /// </summary>
    [Cheat(CheatCategory.Levels)]
    public void RestartLastLevel() => SetLevelsComplete(Math.Max(Progress.CoreLoopData.LevelsComplete - 1, 0));

    /// <summary>
    /// Credits less than 500 when the balance is closer than that to the largest number a save
    /// holds.
    /// </summary>
    [Cheat(CheatCategory.Currency)]
    public void Add500Coins() => creditingService.Crediting(StoreItemId.Coins, StorableIncrease(Coins.Value, 500));

    /// <summary>
    /// Replaces the balance and does not add to it. Typing -5 sets 0 and logs a warning.
    /// </summary>
    [Cheat(CheatCategory.Currency)]
    public void SetXCoins(string amount) => WithNumber(amount, number => Coins.Value = Storable(number));

    [Cheat(CheatCategory.Currency)]
    public void SetXHint(string amount) => WithNumber(amount, number => Hints.Value = Storable(number));

    [Cheat(CheatCategory.Currency)]
    public void SetXRocket(string amount) => WithNumber(amount, number => Rockets.Value = Storable(number));

    [Cheat(CheatCategory.Currency)]
    public void SetXBullseye(string amount) => WithNumber(amount, number => Targets.Value = Storable(number));

    /// <summary>
    /// The amount may be negative. With 30 points, typing -50 credits -30, which takes the total to
    /// 0 and no lower.
    /// </summary>
    [Cheat(CheatCategory.Currency)]
    public void AddXWeeklyPoints(string amount) =>
        WithNumber(
            amount,
            number =>
                creditingService.Crediting(
                    StoreItemId.WeeklyPoints,
                    StorableIncrease(Progress.WeeklyTaskProgressData.CurrentPoints, number)
                )
        );

    [Cheat(CheatCategory.Currency)]
    public void SetXWeeklyPoints(string amount) =>
        WithNumber(amount, number => Progress.WeeklyTaskProgressData.SetPoints(Storable(number)));

    [Cheat(CheatCategory.PiggyBank)]
    public void AddCoins() => piggyBankService.LevelComplete();

    [Cheat(CheatCategory.DailyGift)]
    public void SetGiftAvailable() => Progress.DailyGiftData.Reset();

    /// <summary>
    /// Only logs the draw; unlike GetCardById, it does not pass the card to the service that adds
    /// it.
    /// </summary>
    [Cheat(CheatCategory.CardCollections)]
    public void GetRandomCard() => Log.Info($"[CheatList] Drew the card {cardCollectionRandomizer.Get()}");

    [Cheat(CheatCategory.CardCollections)]
    public void GetCardById(string id) =>
        WithNumber(id, number => cardCollectionCardAddService.AddCardById((CardId)number));

    [Cheat(CheatCategory.CardCollections)]
    public void OpenCardCollection() => Open(WindowId.CardCollections);

    /// <summary>
    /// The increase is limited against the count already held, so it is the sum that stays in
    /// range, not just the typed number.
    /// </summary>
    [Cheat(CheatCategory.CardCollections)]
    public void AddFragments(string count) =>
        WithNumber(
            count,
            number =>
                Progress.CardCollectionsData.AddFragments(
                    StorableIncrease(Progress.CardCollectionsData.FragmentsCount, number)
                )
        );

    [Cheat(CheatCategory.Ads)]
    public void ShowInterstitial() => adManager.ShowInterstitial(Placements.InterstitialCheat);

    [Cheat(CheatCategory.Ads)]
    public void ShowRewardedIfReady() => adManager.ShowRewardVideo(Placements.RewardedCheat);

    [Cheat(CheatCategory.Ads)]
    public void ShowBanner() => adManager.ShowBanner(Placements.BannerCheat);

    [Cheat(CheatCategory.Ads)]
    public void HideBanner() => adManager.HideBanner();

    [Cheat(CheatCategory.Tasks)]
    public void UseHint() => gameEventsHandler.HintUsed(1);

    [Cheat(CheatCategory.Tasks)]
    public void CompleteLevel() => gameEventsHandler.LevelCompleted(1);

    [Cheat(CheatCategory.Tasks)]
    public void CompleteWord() => gameEventsHandler.WordCompleted(1);

    [Cheat(CheatCategory.Tasks)]
    public void ShowTasksPanel() => Open(WindowId.DailyTasksOverview);

    /// <summary>
    /// Stores a last update of one day ago plus ten seconds, so that a full day will have passed
    /// since it ten seconds from now.
    /// </summary>
    [Cheat(CheatCategory.Tasks)]
    public void SetDailyTaskUpdate10Seconds()
    {
        Progress.DailyTaskProgressData.SetLastUpdateTime((Clock.Now.AddDays(-1) + Shortly).Ticks);
        ForceUpdateTimers();
    }

    /// <summary>
    /// This field holds the next update, not the last one, so no interval is subtracted here.
    /// </summary>
    [Cheat(CheatCategory.Tasks)]
    public void SetWeeklyTaskUpdate10Seconds()
    {
        Progress.WeeklyTaskProgressData.SetNextWeeklyUpdateTime((Clock.Now + Shortly).Ticks);
        ForceUpdateTimers();
    }

    /// <summary>
    /// Carries no attribute, so the panel does not list it. The timer cheats call it after storing
    /// their new time, so that the timers start with that time in place.
    /// </summary>
    public void ForceUpdateTimers()
    {
        dailyTaskService.StartTimers();
        Log.Warning("Timers was changed");
    }

    /// <summary>
    /// On text that does not parse, the cheat is skipped and TryToInt has already logged why.
    /// </summary>
    private static void WithNumber(string text, Action<int> cheat)
    {
        if (text.TryToInt(out var number))
            cheat(number);
    }

    // A save that holds less than nothing, or more than this, is taken for damaged when the game next starts.
    private static int Storable(long amount)
    {
        // The clamp comes before the cast, so an amount beyond int lands on the nearest limit and
        // does not wrap.
        var stored = (int)Math.Clamp(amount, 0, Plausibility.LargestNumber);
        if (stored != amount)
            Log.Warning(
                $"[CheatList] A save holds 0 to {Plausibility.LargestNumber}, so {amount} is taken as {stored}"
            );
        return stored;
    }

    /// <summary>
    /// Returns the part of the increase that fits. The sum is made as a long so that it cannot
    /// overflow. With 100 held and -300 asked for, the total is clamped to 0 and the result is
    /// -100.
    /// </summary>
    private static int StorableIncrease(int current, int increase) => Storable((long)current + increase) - current;

    private void Open(WindowId id) => windowService.OpenAndShow(id).Forget();

    /// <summary>
    /// Saving comes last, so that the new count is already in the progress data when it is written.
    /// </summary>
    private void SetLevelsComplete(int count)
    {
        Progress.CoreLoopData.SetLevel(count);
        game.SetLevelFromCheat(count);
        saveManager.Save();
    }
}

/// <summary>Reads what was typed into a cheat's row.</summary>
internal static class CheatListExtensions
{
    /// <summary>Logs an error when the text is not a whole number.</summary>
    public static bool TryToInt(this string? value, out int result)
    {
        // The invariant culture makes the result independent of the device's language. Surrounding
        // spaces and a leading sign are accepted, while "1,000", "2.5" and numbers beyond int are
        // refused.
        if (int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out result))
            return true;
        Log.Error(string.IsNullOrWhiteSpace(value) ? "Input string is empty" : $"Cant parse {value} to int");
        return false;
    }
}
