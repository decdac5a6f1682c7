/*
 * Provides the stages of the first visit, which the initialization controller awaits one after
 * another with a shared token. The stages that wait for the player turn an event into a task: a
 * handler completes a TaskCompletionSource, and a finally block detaches it whether the wait
 * succeeds or is cancelled. Handlers use TrySetResult because their event can fire more than once.
 */
using Quillery.DailyChallenge.PopUps;
using Quillery.DailyChallenge.Rules;
using Quillery.DailyChallenge.Views;
using Quillery.DailyChallenge.Words;
using Quillery.Play.Wheel;
using Quillery.Ui.PopUpStack;
using Quillery.Ui.Sounds;

namespace Quillery.DailyChallenge.Tutorial;

/// <summary>Puts the day's letters on the wheel.</summary>
internal sealed class InitialSetUpTutorialStep(string letters, LetterWheelView wheel) : ITutorialStep
{
    public Task PerformStep(CancellationToken cancellation)
    {
        wheel.LetterWheel.Setup(letters, ChallengeLook.WheelColor);
        return Wait.EndOfFrame(cancellation);
    }
}

/// <summary>Shows the rules until the player has read them.</summary>
internal sealed class ShowTutorialAnimationStep(ITutorialAnimationView view) : ITutorialStep
{
    public async Task PerformStep(CancellationToken cancellation)
    {
        var read = new TaskCompletionSource();
        // Attached before the view appears, so a press that comes before the second wait still
        // counts.
        view.OnAcknowledgeButtonPressed += Acknowledge;
        try
        {
            // WaitAsync gives up only the waiting and leaves the fade itself running. Hide, in the
            // finally block, is what kills a fade that is still under way.
            await view.AnimateShow().WaitAsync(cancellation);
            await read.Task.WaitAsync(cancellation);
            await view.AnimateHide().WaitAsync(cancellation);
        }
        finally
        {
            view.OnAcknowledgeButtonPressed -= Acknowledge;
            view.Lock();
            view.Hide();
        }

        void Acknowledge() => read.TrySetResult();
    }
}

/// <summary>Waits for one particular word, ignoring all others, and puts it on the board.</summary>
internal sealed class TypeWordTutorialStep(
    string tutorialWord,
    LetterWheelView wheel,
    DimmedPopUps popUps,
    IWordFlyingService flights,
    IWordsBoardPresenter board,
    IGameZonePresenter gameZone,
    IScoreModel scoreModel,
    IWordsBoardModel slots
) : ITutorialStep
{
    /// <summary>
    /// Completed once and never renewed, so an instance serves a single performance.
    /// </summary>
    private readonly TaskCompletionSource _swiped = new();

    public async Task PerformStep(CancellationToken cancellation)
    {
        var content = new PopUpConfiguration(Text: Localized("WordChallenge_FirstWord", tutorialWord));
        wheel.WordSelected += CheckIsTutorialWord;
        try
        {
            await popUps.ShowUntil(_swiped, WordChallengePopUpRegistry.FirstStepTutorial, content, cancellation);
        }
        finally
        {
            wheel.WordSelected -= CheckIsTutorialWord;
        }
        // Reached only if the right word was swiped, as a cancelled wait throws past it. The
        // handler is already detached, so swiping the word again has no effect here.
        await CorrectWord(cancellation);
    }

    private void CheckIsTutorialWord(string word)
    {
        // Case is ignored, so "play" matches "PLAY". Any other word leaves the pop-up waiting.
        if (word.Equals(tutorialWord, StringComparison.OrdinalIgnoreCase))
            _swiped.TrySetResult();
    }

    private async Task CorrectWord(CancellationToken cancellation)
    {
        // The zone stays locked while the word flies, so no other swipe can interfere. The word is
        // counted before the flight, so leaving during the animation does not undo it.
        gameZone.Lock();
        scoreModel.AddWordFound(tutorialWord);
        SoundManager.TryPlay(SoundNameContainer.WordCorrect);
        // Asked for once and used for both the flight and the board, so the word is set in the
        // slot it flew to.
        var slot = slots.GetNextId();
        await flights.AnimateWordFlying(slot, tutorialWord).WaitAsync(cancellation);
        gameZone.Unlock();
        board.SetWord(slot, tutorialWord);
    }
}

/// <summary>Sends the player on their way. Its button ends it, and so does a touch of the wheel.</summary>
internal sealed class CtaDoAsMuchAsYouCanTutorialStep(DimmedPopUps popUps, LetterWheelView wheel) : ITutorialStep
{
    public async Task PerformStep(CancellationToken cancellation)
    {
        var content = new PopUpConfiguration(
            Text: Localized("WordChallenge_FindAll"),
            AcknowledgeButtonText: Localized("WordChallenge_GotIt")
        );
        // Local, unlike the source in the step above, so each performance waits afresh.
        var done = new TaskCompletionSource();
        wheel.WheelPointerDown += Complete;
        try
        {
            await popUps.ShowUntil(done, WordChallengePopUpRegistry.SecondStepTutorial, content, cancellation);
        }
        finally
        {
            wheel.WheelPointerDown -= Complete;
        }

        void Complete() => done.TrySetResult();
    }
}
