/*
 * Plays short scenes at chosen levels and catches the guidance while it is on screen. DrawLesson
 * enters no game of its own and works on the player the room begins with, so it has to run before
 * the others, which each resume at their own level. DrawPraise mounts its views directly and takes
 * the word sequence from the game that DrawHelp left running.
 */
using Quillery.Play.Praise;
using Quillery.Play.Steps;
using Quillery.Saving;

namespace Quillery.Playtest.Exhibition.Rooms;

/// <summary>The tutorials, the idle helper and the praise for a run of words.</summary>
internal sealed class GuidanceRoom : Room
{
    protected override void Draw()
    {
        DrawLesson();
        foreach (var (name, level) in new[] { ("shuffle", 3), ("bulb", 4), ("target", 21), ("rocket", 35) })
        {
            Enter(() => Player.Resume(level, setup: Setup)).OpenLevel();
            ShootAfter(0.2f, $"tutorial-{name}");
        }
        DrawExtraWord();
        DrawHelp();
        DrawPraise();
    }

    private void DrawLesson()
    {
        ShootAfter(2.4f, "tutorial-first-word");
        var word = Player.Board.WordsLeft[0];
        // Holding leaves the swipe unfinished for the next picture; Release then ends it and sets
        // the letters flying.
        Player.Swipe(word, hold: true);
        ShootAfter(0.3f, "tutorial-swiping");
        Player.Release();
        ShootAfter(0.25f, "tutorial-letters-flying");
        ShootAfter(1, "tutorial-second-word");
    }

    private void DrawExtraWord()
    {
        Enter(() => Player.Resume(level: 15, setup: Setup, entries: new() { ["tutorial_info"] = new { } })).OpenLevel();
        Player.Swipe(Player.Board.ExtraWordsLeft(Player.Game.Language)[0]);
        ShootAfter(1.4f, "tutorial-extra-words");
    }

    private void DrawHelp()
    {
        Enter(() => Player.Resume(level: 9, setup: Setup)).OpenLevel();
        Player.WaitUntil(() => Player.Sees("finger"), seconds: 21);
        ShootAfter(0.45f, "helper-idle");
        // WordsLeft is read again for the swipe, after Enter has returned. With six words left,
        // four are entered, the fifth is swiped for the praise, and one remains for the last-word
        // picture.
        Player.Enter(Player.Board.WordsLeft.SkipLast(2)).Swipe(Player.Board.WordsLeft[0]);
        ShootAfter(0.4f, "praise-in-play");
        ShootAfter(2, "helper-last-word");
    }

    private void DrawPraise()
    {
        // The six views stand 260 apart, from 650 down to -650, and the sibling index plus one
        // gives them messages 1 to 6.
        Mount(() =>
                new Node().With(Enumerable.Range(0, 6).Select(row => new PraiseMessagesView().At(0, 650 - 260 * row)))
            )
            .FindAll<PraiseMessagesView>()
            .ForEach(view => view.ShowMessage(view.SiblingIndex + 1).Forget());
        ShootAfter(0.6f, "praise-ribbons");

        var shine = Mount(() => new ScreenShineView(), dimmed: true);
        var run = Player.Find<SaveManager>().Saveables.OfType<UninterruptedFoundWordsSequence>().Single();
        // The presenter is built before the step below runs, on the same sequence that its model
        // wraps, so it is in place when the new word is reported.
        _ = new ScreenShinePresenter(shine, new ScreenShineModel(run));
        ((IInputStringRevealsWordStep)run).Process(Player.Game, "word", revealsNewWord: true);
        ShootAfter(1.5f, "screen-shine");
    }
}
