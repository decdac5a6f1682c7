/*
 * Wires the challenge bar's model, view and presenter to the challenge system, and turns a word
 * race's letter into a medal on the wheel.
 */
using Quillery.Challenges;
using Quillery.Challenges.Actions;
using Quillery.Challenges.Bars;

namespace Quillery.Play.Screens;

// The badges of the running challenges, and the word race's letter.
internal sealed partial class GameScreen : IChallengeActionObserver, IChallengeWordRaceLetterMutation
{
    /// <summary>
    /// Null until the bar is set up, so showing and hiding the screen must allow for that.
    /// </summary>
    private ChallengeBarModel? _challengeBarModel;

    private void InitChallengeBar(ChallengesSystem challenges)
    {
        challenges.SubscribeOnChallengeActions(this);
        var model = _challengeBarModel = new ChallengeBarModel(id => _popups.Show(id), challenges);
        var view = new GameScreenChallengeBarView(challenges.SubscribeOnChallengeActions, MedalFlights);
        // Handlers run in the order they were added, so the presenter is disposed before the model
        // it uses.
        Destroyed += new ChallengeBarPresenter(model, ChallengesBarContainer.Add(view)).Dispose;
        Destroyed += model.Dispose;
    }

    void IChallengeWordRaceLetterMutation.Process(string challengeId, char letter) => ShowMedalOnLetter(letter);
}
