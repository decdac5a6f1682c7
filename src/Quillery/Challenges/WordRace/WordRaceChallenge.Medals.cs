/*
 * Turns the words of a pack level into medals in two stages. EarnMedals counts them as pending in
 * _data while the level runs, and FinalizePoints later moves them into the level points that ranks
 * and chests go by. StartLevelHandler has to give the level its letter first, because finalising
 * clears both the letter and the level number. Observers hear of each stage through _actions,
 * after _data has changed.
 */
using Quillery.Challenges.Actions;
using Quillery.Play;
using Quillery.Play.Steps;

namespace Quillery.Challenges.WordRace;

// One letter of each pack level wears the medal, and every word revealed with that letter earns one.
internal sealed partial class WordRaceChallenge
    : IInputStringCheckIsWordsRevealedOnStep,
        ICheckIsWordsRevealedWithHintOnStep,
        IPreLevelCompleteStep
{
    public void HandleLevelComplete() => UpdateProgress(GetProgress());

    void IInputStringCheckIsWordsRevealedOnStep.Process(
        GameController gameController,
        List<string> wordsList,
        bool isBonusWords
    ) => EarnMedals(wordsList, fromWheel: false);

    void ICheckIsWordsRevealedWithHintOnStep.Process(
        GameController gameController,
        List<string> wordsList,
        HintType hintType
    ) => EarnMedals(wordsList, fromWheel: true);

    /// <summary>
    /// The |= keeps a reward that is already waiting, even if this level makes none due.
    /// </summary>
    void IPreLevelCompleteStep.Process(GameController gameController) => HasUnreleasedReward |= IsRewardDue;

    protected override void FinalizePoints(int oldCapacity)
    {
        _data = _data.Finalized();
        _actions.ProcessChallengeAction<IChallengeResetUnfinalizedPoints>(observer => observer.Process(Id));
        _actions.ProcessChallengeAction<IChallengeWordRaceReleaseMedal>(observer => observer.Process(Id));
        // Capacity is worked out afresh from the finalised points, so it has grown only if they
        // passed one threshold and another lies ahead. Past the top it is 0, and no update
        // follows.
        if (Capacity > oldCapacity)
            UpdateProgress(GetProgress());
    }

    /// <summary>
    /// Moves medals between the two counts without changing their sum: from 10 settled and 5
    /// pending, levelPoints of 12 leaves 10 + 5 - 12 = 3 pending.
    /// </summary>
    protected override void SettlePoints(int levelPoints) =>
        _data = _data with
        {
            LevelPoints = levelPoints,
            UnFinalizedPoints = _data.LevelPoints + _data.UnFinalizedPoints - levelPoints,
        };

    // Of two equal tiles only one could wear the medal, so a repeated letter is the last resort.
    private static char DrawLetter(string letters)
    {
        // A letter is single when its first and last positions agree: "hello" leaves h, e and o,
        // while "noon" leaves none and falls back to all four tiles.
        var singles = letters.Where(letter => letters.IndexOf(letter) == letters.LastIndexOf(letter)).ToList();
        var candidates = singles.Count > 0 ? singles : [.. letters];
        return candidates[App.Random.Next(candidates.Count)];
    }

    private void StartLevelHandler(int levelNumber)
    {
        if (IsOver || !Host.IsPackLevelActive())
            return;

        // In another language the same level has other letters.
        var letters = Host.GetLettersByCurrentLevel();
        // A level that is started again keeps its letter, so the draw happens only for a new level
        // number or for letters that lack the stored one.
        if (levelNumber != _data.CurrentLevel || !letters.Contains(_data.CurrentLetter))
            _data = _data with { CurrentLevel = levelNumber, CurrentLetter = DrawLetter(letters) };
        // Sent for a kept letter too, so that observers learn it at each start of a pack level.
        _actions.ProcessChallengeAction<IChallengeWordRaceLetterMutation>(observer =>
            observer.Process(Id, _data.CurrentLetter)
        );
    }

    private void EarnMedals(List<string> words, bool fromWheel)
    {
        var letter = _data.CurrentLetter;
        // Counts words, not occurrences: with the letter e, "tree", "sea" and "cat" earn 2 medals.
        var medals = words.Count(word => word.Contains(letter));
        if (medals == 0)
            return;

        _data = _data with { UnFinalizedPoints = _data.UnFinalizedPoints + medals };
        UpdateProgress(GetProgress());
        _actions.ProcessChallengeAction<IChallengeWordRaceMoveLetter>(observer =>
            observer.Process(Id, letter, fromWheel)
        );
    }
}
