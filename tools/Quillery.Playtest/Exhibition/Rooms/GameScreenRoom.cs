/*
 * Photographs the game screen in four groups: boards of several sizes, the answers to a swipe, the
 * hints, and two entrances replayed on an open board. Open starts a new game at a level and enters
 * it, so no group depends on the one before. Within a group the short waits pick out a moment of
 * an animation, and the longer ones let it finish before the next swipe or tap.
 */
using Quillery.Play.Screens;
using Quillery.Ui;

namespace Quillery.Playtest.Exhibition.Rooms;

/// <summary>Levels of every size on pale and dark pictures, and the moments of a swipe and of each hint.</summary>
internal sealed class GameScreenRoom : Room
{
    /// <summary>
    /// Looked up anew on each use, since every Enter replaces the game and its screen.
    /// </summary>
    private GameScreen Screen => Player.Find<GameScreen>();

    protected override void Draw()
    {
        DrawSizes();
        DrawVerdicts();
        DrawHints();
        DrawOtherEntrances();
    }

    private void DrawSizes()
    {
        foreach (var level in new[] { 2, 13, 46, 1114, 281, 1640 })
        {
            // Open runs before the argument is read, so Board is the new level's. Half the words
            // are entered, rounded down: of 7 words 3, which leaves the last one free for the
            // swipe below.
            Open(level).Enter(Player.Board.Words.Take(Player.Board.Words.Count / 2)).Wait(2);
            Player.Swipe(Player.Board.Words[^1], hold: true).Wait(0.6f);
            Shoot($"game-level-{level}");
        }
    }

    private void DrawVerdicts()
    {
        Enter(() => Player.Resume(level: 74, setup: Setup)).Tap("play");
        // Taps play itself and waits only until the screen shows, to catch the entrance while it
        // is under way.
        Player.WaitUntil(() => Screen.IsShowing).Wait(0.3f);
        Shoot("game-entrance");

        Player.Wait(1).Swipe(Player.Board.Words[^1]).Wait(0.17f);
        Shoot("game-word-flight");
        // The first two letters of an answer serve as a wrong word.
        Player.Wait(2).Swipe(Player.Board.Words[^1][..2]).Wait(0.1f);
        Shoot("game-word-wrong");
        // A board may have no extra words left; this picture is then left out.
        if (Player.Board.ExtraWordsLeft(Player.Game.Language) is [var extra, ..])
        {
            Player.Wait(1).Swipe(extra).Wait(0.3f);
            Shoot("game-word-extra");
        }

        // Taken from the words still left, as the last word was found above. The medal is put on
        // its second letter, and the flight must be given that same letter to start from. The
        // swipe stays held for the picture.
        var word = Player.Wait(2).Board.WordsLeft[^1];
        Screen.ShowMedalOnLetter(word[1]);
        Player.Swipe(word, hold: true);
        Screen.MedalFlights.MoveObjectFromLettersWheelByLetter(
            $"{word[1]}",
            () => Kit.Icon(Sprites.Medal, 90),
            0,
            null
        );
        Player.Wait(0.5f);
        Shoot("game-medal");
    }

    private void DrawHints()
    {
        Open(265).Enter(Player.Board.Words[^1]).Wait(2).Tap("bulb").Wait(0.2f);
        Shoot("game-hint-bulb");
        Player.Wait(2).Tap("rocket").Wait(0.85f);
        Shoot("game-hint-rockets");
        Player.Wait(3).Tap("target").Wait(0.3f);
        Shoot("game-hint-target");
        // The target hint waits for a cell to be chosen, so the dart flies only after this tap,
        // and the board must still have a blank cell.
        Player.Tap(Player.Board.BlankCells[0]).Wait(0.4f);
        Shoot("game-hint-dart");
    }

    private void DrawOtherEntrances()
    {
        Open(9);
        var cells = Screen.WordBoardGrid.GetCellsRectTransformsLeftRight();
        // Set before the animation starts, so that the falling cells include one with a coin.
        cells[0].HasCoin = true;
        WordBoardAnimator.AnimateGridFalling(cells);
        ShootAfter(0.62f, "game-entrance-falling");
        WordBoardAnimator.AnimateGridAppearing(cells);
        ShootAfter(0.2f, "game-entrance-fading");
    }

    private Player Open(int level) => Enter(() => Player.Resume(level, setup: Setup)).OpenLevel();
}
