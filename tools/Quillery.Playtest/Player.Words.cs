using Quillery.Levels;
using Quillery.Menus;
using Quillery.Play.Board;
using Quillery.Play.Screens;
using Quillery.Play.Wheel;
using Quillery.Ui.Popups;
using Quillery.Ui.Screens;

namespace Quillery.Playtest;

// Playing levels.
internal sealed partial class Player
{
    private const float FlightSeconds = 0.5f;
    private const float SettleSeconds = 1.2f;
    private const float LevelEndPatience = 60;
    private const float GlanceSeconds = 0.25f;
    private const string TutorialButton = "tutorial ok";

    /// <summary>The buttons that take a prize or lead on, between the last word and the main screen.</summary>
    private static readonly string[] WaysOn = ["dismiss tip", "get reward", "ad_close", "claim"];

    /// <summary>The board of the level in play or last played.</summary>
    public SeenBoard Board =>
        new(Game.WordBoardGrid, Game.CurrentActiveLevel ?? throw new PlaytestException("No level has been started."));

    public string ScreenId => ScreenManager.Instance.CurrentScreenId;

    /// <summary>The id of the top popup; null when none is open.</summary>
    public string? PopupId => PopupManager.Instance.OpenPopups is [.., var top] ? top.Id : null;

    public bool CanSwipe => Wheel is not null;

    /// <summary>The wheel that the pointer can reach now, if its letters are at rest.</summary>
    private static LetterWheel? Wheel =>
        VisibleNodes()
            .OfType<LetterWheel>()
            .FirstOrDefault(wheel =>
                wheel is { IsInteractable: true, IsAnimatingLetters: false, LetterUIs.Count: > 0 }
                && wheel.LetterUIs.All(tile => IsOnScreen(tile) && Pointer.HitTest(tile.WorldCenter) == wheel)
            );

    /// <summary>Drags across the wheel, once that is in reach, and lets go. The letters have yet to land.</summary>
    public Player Swipe(string word, bool hold = false) => Swipe(WaitForWheel(), word, hold);

    /// <summary>Drags across the wheel where it is now, whatever is about to move or cover it.</summary>
    public Player SwipeAtOnce(string word) => Wheel is { } wheel ? Swipe(wheel, word, hold: false) : this;

    private Player Swipe(LetterWheel wheel, string word, bool hold)
    {
        var tiles = wheel.LetterUIs.ToList();
        List<Vec2> path = [];
        foreach (var letter in word)
        {
            var tile =
                tiles.Find(tile => tile.Bears($"{letter}"))
                ?? throw new PlaytestException(
                    $"\"{word}\" cannot be spelt with {string.Concat(wheel.LetterUIs.Select(tile => tile.Letter))}."
                );
            tiles.Remove(tile);
            // By way of the middle, since a straight stroke can graze a third tile.
            path.AddRange([wheel.WorldCenter, tile.WorldCenter]);
        }
        return Trace(path[1..], hold);
    }

    /// <summary>The middle of the wheel and of each of its tiles, once it is in reach.</summary>
    public (Vec2 Middle, List<(string Letter, Vec2 Middle)> Tiles) WheelLayout()
    {
        var wheel = WaitForWheel();
        return (wheel.WorldCenter, [.. wheel.LetterUIs.Select(tile => (tile.Letter, tile.WorldCenter))]);
    }

    /// <summary>Swipes each word and lets its letters land.</summary>
    public Player Enter(params IEnumerable<string> words)
    {
        foreach (var word in words)
            Swipe(word).Wait(FlightSeconds);
        return this;
    }

    /// <summary>Swipes the remaining board words, in the order that tutorials ask for them, closing tutorial notes.</summary>
    public Player Solve()
    {
        ReadTutorials();
        while (Board.WordsLeft is [var word, ..])
        {
            ReadTutorials().Enter(word);
            if (Board.WordsLeft.Contains(word))
                throw new PlaytestException($"The game did not take \"{word}\". {Describe()}");
        }
        return this;
    }

    /// <summary>From the main screen, presses Play and waits until the level stands still.</summary>
    public Player OpenLevel()
    {
        if (ScreenId != Consts.Screens.Game)
            WaitFor("play").Tap("play");
        return WaitUntil(() => Find<GameScreen>().IsShowing).Wait(SettleSeconds);
    }

    /// <summary>After the last word: sits through the celebration, takes its prizes, and ends on the main screen.</summary>
    public Player ReturnToMain()
    {
        for (
            var waited = 0f;
            ScreenId != Consts.Screens.Main || PopupId is not null || !CanTap("settings");
            waited += GlanceSeconds
        )
        {
            if (waited > LevelEndPatience)
                throw new PlaytestException($"The main screen did not come. {Describe()}");
            if (Array.Find(WaysOn, CanTap) is { } button)
                Tap(button);
            else if (IsIntroducingChallenge && CanTap("close"))
                Tap("close");
            Wait(GlanceSeconds);
        }
        return Wait(FlightSeconds);
    }

    /// <summary>Opens the next level unless it is open, solves it and returns to the main screen.</summary>
    public Player PlayLevel() => OpenLevel().Solve().ReturnToMain();

    /// <summary>Closes tutorial notes until the wheel is in reach.</summary>
    public Player ReadTutorials()
    {
        if (PopupId == MenuIds.SpinCoinsTutorial)
            WaitFor("close").Tap("close");
        WaitUntil(() => Wheel is not null || CanTap(TutorialButton), what: "the wheel");
        return CanTap(TutorialButton) ? Tap(TutorialButton).ReadTutorials() : this;
    }

    /// <summary>Waits until the wheel is in reach and has stopped moving.</summary>
    private LetterWheel WaitForWheel()
    {
        Vec2? lastPlace = null;
        WaitUntil(() => lastPlace == (lastPlace = Wheel?.WorldCenter) && lastPlace is not null, what: "the wheel");
        return Wheel!;
    }
}

/// <summary>What the board shows.</summary>
internal sealed class SeenBoard(WordBoardGrid grid, ActiveLevel level)
{
    public ActiveLevel Level => level;

    public IReadOnlyList<WordBoardCell> BlankCells => grid.GetEmptyCells(level);

    public int RevealedLetters => grid.GetNonEmptyCells(level).Count;

    /// <summary>Shortest first.</summary>
    public IReadOnlyList<string> Words => [.. level.LevelData.Words.Select(word => word.Word)];

    public IReadOnlyList<string> WordsLeft => [.. level.WordsLeft.Select(word => word.Word)];

    /// <summary>Board words and extra words, in the order found.</summary>
    public IReadOnlyList<string> FoundWords => level.LevelSaveData.FoundWords;

    public IReadOnlyList<WordBoardCell> CellsOf(string word) =>
        grid.GetWordGridCells(
            level.LevelData.GetLevelWordData(word) ?? throw new PlaytestException($"\"{word}\" is not on the board.")
        );

    /// <summary>The extra words that the wheel can spell and that are not found yet.</summary>
    public IReadOnlyList<string> ExtraWordsLeft(Lang language = Lang.EN) =>
        [.. WordsList.Load(language).Where(CanSpell).Except(Words).Except(FoundWords).Order()];

    private bool CanSpell(string word) =>
        word.All(letter => word.Count(letter) <= level.LevelData.Letters.Count(letter));
}
