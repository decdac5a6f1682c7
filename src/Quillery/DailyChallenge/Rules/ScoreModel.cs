/*
 * Takes a fresh ScorePoco from storage for each question, so an answer reflects the latest save.
 * CheckWord turns a typed word into an event, and a word newly found is stored before anyone hears
 * of it.
 */
using Quillery.DailyChallenge.Storage;
using Quillery.DailyChallenge.Timezones;

namespace Quillery.DailyChallenge.Rules;

/// <summary>Judges words against the stored level, and stores each one found at once.</summary>
internal interface IScoreModel
{
    event Action<string>? WordSuccess;

    /// <summary>The word was too short to be judged.</summary>
    event Action? WordCanceled;

    event Action? WordFailed;

    event Action? ChallengeCompleted;

    event Action<string>? WordAlreadyFound;

    ScorePoco GetScoreData();

    /// <summary>Raises exactly one verdict. It takes no life itself.</summary>
    void CheckWord(string newWord);

    bool AllWordsFound();

    /// <summary>Stores a word unjudged and unannounced.</summary>
    void AddWordFound(string word);

    bool IsDataOutdated();
}

/// <inheritdoc cref="IScoreModel"/>
internal sealed class ScoreModel(ChallengeDataStorageService storageService, ITimezoneService timezoneService)
    : IScoreModel
{
    /// <summary>
    /// WheelSolver uses the same limit, so a word cancelled for its length is never one that it
    /// listed.
    /// </summary>
    public const int ShortestWord = 3;

    public event Action<string>? WordSuccess;

    public event Action? WordCanceled;

    public event Action? WordFailed;

    public event Action? ChallengeCompleted;

    public event Action<string>? WordAlreadyFound;

    public ScorePoco GetScoreData() => new(storageService.RequireLevelData());

    public void CheckWord(string newWord)
    {
        // The found words are looked up before the solutions, so a repeat is neither stored twice
        // nor counted as wrong. The match is by exact case: "cat" does not find "CAT".
        var score = GetScoreData();
        if (newWord.Length < ShortestWord)
            WordCanceled?.Invoke();
        else if (score.WordsDiscovered.Contains(newWord))
            WordAlreadyFound?.Invoke(newWord);
        else if (!score.WordsToDiscover.Contains(newWord))
            WordFailed?.Invoke();
        else
        {
            AddWordFound(newWord);
            WordSuccess?.Invoke(newWord);
            // Reads storage again, as the score above predates the new word. The last word raises
            // WordSuccess first, then ChallengeCompleted.
            if (AllWordsFound())
                ChallengeCompleted?.Invoke();
        }
    }

    public bool AllWordsFound()
    {
        var score = GetScoreData();
        return score.AmountWordsDiscovered == score.TargetWords;
    }

    /// <summary>
    /// Writes a new list with the word at its end. It does not look for duplicates, which CheckWord
    /// has ruled out by then.
    /// </summary>
    public void AddWordFound(string word) =>
        storageService.UpdateWordsDiscovered([.. GetScoreData().WordsDiscovered, word]);

    /// <summary>
    /// The end itself no longer belongs to the day. Both times must be on the target zone's clock
    /// to be compared.
    /// </summary>
    public bool IsDataOutdated() =>
        timezoneService.GetCurrentTimeInTargetZone() >= storageService.RequireLevelData().ChallengeEndTime;
}
