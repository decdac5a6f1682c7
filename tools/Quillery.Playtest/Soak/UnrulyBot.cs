using Quillery.Infrastructure.Windows;
using Quillery.Levels;
using Quillery.Menus.Widgets;
using Quillery.Offline;
using Quillery.Play;
using Quillery.Ui;

namespace Quillery.Playtest.Soak;

/// <summary>
/// Solves levels, and misbehaves at random moments in between. It fails on a logged error, on a state from which it
/// cannot get back to a level, on progress going backwards, and on a coin counter that, with no coin on its way, shows
/// other than what is saved.
/// </summary>
internal sealed partial class UnrulyBot : IDisposable
{
    private const int AttemptsToGetBack = 600;
    private const int RoundsPerLevel = 400;
    private const int RememberedActions = 40;
    private const int LargestZoneOffset = 11;

    private readonly Random _random;
    private readonly Player _player;
    private readonly Action<string>? _narrate;
    private readonly Queue<string> _history = [];
    private int _completed;

    public UnrulyBot(int seed, int firstLevel, Action<string>? narrate)
    {
        (_random, _narrate) = (new Random(seed), narrate);
        var usual = new PlayerSetup();
        var setup = usual with
        {
            Game = new GameOptions { AllFeatures = true, Size = (135, 240) },
            Now = usual
                .Now.AddHours(_random.Next(365 * 24))
                .ToOffset(TimeSpan.FromHours(_random.Next(-LargestZoneOffset, LargestZoneOffset + 1))),
            Seed = seed * 1000,
            OnLog = entry => narrate?.Invoke($"    {entry}"),
        };
        _player =
            firstLevel > 1
                ? Player.Resume(firstLevel, setup: setup, entries: Player.ChallengesDue())
                : Player.Start(setup);
        _completed = firstLevel - 1;
    }

    public int Actions { get; private set; }

    public int Restarts { get; private set; }

    private bool IsInNextLevel =>
        _player is { ScreenId: Consts.Screens.Game, PopupId: null, CanSwipe: true }
        && _player.Board is { Level.Mode: LevelMode.Default, WordsLeft.Count: > 0 };

    public void Play(int levels)
    {
        for (var goal = _completed + levels; _completed < goal; )
        {
            var level = _completed + 1;
            for (var round = 0; _completed < level; round++)
            {
                if (round == RoundsPerLevel)
                    throw new PlaytestException($"Level {level} cannot be finished.");
                GetBackToALevel();
                Do("enter a word", () => EnterWord().Frames(_random.Next(45)));
                if (_random.Next(5) == 0)
                    Misbehave(_random.Next(1, 12));
            }
            // Whatever follows a level is where most can go wrong.
            for (var bursts = _random.Next(4); bursts > 0; bursts--)
            {
                Do("linger", () => _player.Wait(_random.Between(0, 4)));
                Misbehave(_random.Next(1, 16));
            }
        }
        GetBackToALevel();
    }

    /// <summary>What led up to a failure, and what is on the screen.</summary>
    public string Report() =>
        $"After level {_completed}: {string.Join(", ", _history)}\n{(App.IsRunning ? _player.Describe() : "")}";

    public void Dispose() => _player.Dispose();

    // The daily puzzle's lesson takes no word but the butterfly's.
    private Player EnterWord() =>
        _player.SwipeAtOnce(_player.ButterflyCell is null ? _player.Board.WordsLeft[0] : _player.ButterflyWord);

    private void GetBackToALevel()
    {
        for (var attempt = 0; !IsInNextLevel; attempt++)
        {
            if (attempt == AttemptsToGetBack)
                throw new PlaytestException("There is no way back to a level.");

            if (_player is { ScreenId: Consts.Screens.Main, PopupId: null } && _player.CanTap("play"))
                Do("tap play", () => _player.Tap("play"));
            else if (_player is { ScreenId: Consts.Screens.Game, CanSwipe: true, Board.WordsLeft.Count: > 0 })
                Do("enter a word", () => EnterWord());
            else if (attempt % 4 == 3)
                (_random.Next(3) == 0 ? Escape : (Action)TapSomething)();
            Do(null, () => _player.Wait(0.3f));
        }
    }

    private void Do(string? what, Action action)
    {
        if (what is not null)
        {
            Actions++;
            _narrate?.Invoke(what);
            _history.Enqueue(what);
            if (_history.Count > RememberedActions)
                _history.Dequeue();
        }

        action();
        if (App.QuitRequested)
            Restart();
        if (_player.Game.LastCompletedLevelNumber < _completed)
            throw new PlaytestException($"The last completed level fell to {_player.Game.LastCompletedLevelNumber}.");
        _completed = _player.Game.LastCompletedLevelNumber;
        CheckCoinsShown();
    }

    /// <summary>Once no coin is on its way, the counter shows what is saved.</summary>
    private void CheckCoinsShown()
    {
        if (Stage.Find<CoinWidgetView>() is not { } counter || IsFlightPending(counter))
            return;
        var (shown, saved) = (((Label)counter.Find("coins")!).Text, _player.Saved.Coins);
        if (shown != $"{saved}")
            throw new PlaytestException($"The counter shows {shown} coins, and {saved} are saved.");
    }

    // A prize may wait for its gift to be opened, but not on the main screen with nothing over it.
    private bool IsFlightPending(CoinWidgetView counter) =>
        counter.FindAll<Image>().Count(coin => coin.Sprite == Sprites.Coin && coin.IsActiveInScene) > 1
        || (
            CoinWidgetPresenter.Instance.IsHoldingBack
            && (
                _player is not { ScreenId: Consts.Screens.Main, PopupId: null }
                || Stage.Root.FindAll<BaseWindow>().Any(window => window.IsActiveInScene)
            )
        );

    private void Restart()
    {
        Restarts++;
        var before = Holdings();
        _player.Restart();
        var after = Holdings();
        foreach (var (what, amount) in before)
            if (after.GetValueOrDefault(what) < amount)
                throw new PlaytestException($"A restart took {what} from {amount} to {after.GetValueOrDefault(what)}.");
    }

    private Dictionary<string, int> Holdings()
    {
        var game = _player.Game;
        var data = (GameController.GameControllerData)game.Save();
        Dictionary<string, int> holdings = new()
        {
            ["coins"] = data.Coins,
            ["bulbs"] = data.BulbHints,
            ["rockets"] = data.RocketHints,
            ["targets"] = data.TargetHints,
            ["spin coins"] = data.WheelSpinCoins,
            ["intelligence points"] = data.IntelligencePoints,
        };
        // Until a level is completed the language follows the system's at each start, and takes the board with it.
        if (game.LastCompletedLevelNumber > 0)
            foreach (var (id, level) in data.LevelSaveDatas)
                holdings[$"the words found in level {id}"] = level.FoundWords.Count;
        return holdings;
    }
}
