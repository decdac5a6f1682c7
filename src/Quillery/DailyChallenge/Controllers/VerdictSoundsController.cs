/*
 * Listens to the score model's three verdicts and plays one sound for each, from construction
 * until Dispose. The handlers keep no state and ignore the word that two of the events carry.
 */
using Quillery.DailyChallenge.Rules;
using Quillery.Ui.Sounds;

namespace Quillery.DailyChallenge.Controllers;

/// <summary>Gives each verdict the sound that it has in a level.</summary>
internal sealed class VerdictSoundsController : IDisposable
{
    private readonly IScoreModel _scoreModel;

    public VerdictSoundsController(IScoreModel scoreModel)
    {
        _scoreModel = scoreModel;
        scoreModel.WordSuccess += PlayCorrect;
        scoreModel.WordAlreadyFound += PlayAlreadyFound;
        scoreModel.WordFailed += PlayInvalid;
    }

    /// <summary>
    /// Each line mirrors one in the constructor; a subscription left out here would keep sounding
    /// after the screen has gone.
    /// </summary>
    public void Dispose()
    {
        _scoreModel.WordSuccess -= PlayCorrect;
        _scoreModel.WordAlreadyFound -= PlayAlreadyFound;
        _scoreModel.WordFailed -= PlayInvalid;
    }

    private static void PlayCorrect(string _) => SoundManager.TryPlay(SoundNameContainer.WordCorrect);

    private static void PlayAlreadyFound(string _) => SoundManager.TryPlay(SoundNameContainer.WordAlreadyFound);

    private static void PlayInvalid() => SoundManager.TryPlay(SoundNameContainer.WordInvalid);
}
