namespace Quillery.Play.Steps;

// The steps that tell of a swipe or a hint, before its letters land.

/// <summary>A swipe was a new board word, or else wrong. Extra and repeated words do not come here.</summary>
internal interface IInputStringRevealsWordStep
{
    void Process(GameController gameController, string input, bool revealsNewWord);
}

/// <summary>The board words that a swipe is about to complete, or the extra word that it found.</summary>
internal interface IInputStringCheckIsWordsRevealedOnStep
{
    void Process(GameController gameController, List<string> wordsList, bool isBonusWords);
}

/// <summary>The board words, perhaps none, that a hint is about to complete.</summary>
internal interface ICheckIsWordsRevealedWithHintOnStep
{
    void Process(GameController gameController, List<string> wordsList, HintType hintType);
}
