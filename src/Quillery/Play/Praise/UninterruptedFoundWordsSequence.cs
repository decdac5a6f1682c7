using Newtonsoft.Json;
using Quillery.Levels;
using Quillery.Play.Steps;
using Quillery.Saving;

namespace Quillery.Play.Praise;

/// <summary>Counts the board words found in a row without a wrong swipe. A level that is resumed keeps its run.</summary>
internal sealed class UninterruptedFoundWordsSequence
    : IGameStepObserver,
        ILevelSetupStep,
        IInputStringRevealsWordStep,
        IPreLevelCompleteStep,
        ISaveable
{
    private const int MinSequenceLengthToRegisterCombo = 1;
    private const int NoLevel = -1;

    private int _length;
    private int _observedLevel = NoLevel;

    public UninterruptedFoundWordsSequence(SaveManager saveManager)
    {
        saveManager.Register(this);
        if (saveManager.LoadData(this, out UninterruptedFoundWordsSequenceSave? saved))
            (_length, _observedLevel) = saved;
    }

    public event Action<int>? CurrentComboChanged;

    /// <summary>0 for a run of one word, 1 for two, and so on.</summary>
    public int CurrentCombo => Math.Max(0, _length - MinSequenceLengthToRegisterCombo);

    public string SaveId => "UninterruptedFoundWordsSequenceData";

    public object Save() => new UninterruptedFoundWordsSequenceSave(_length, _observedLevel);

    void ILevelSetupStep.Process(GameController gameController, ActiveLevel level)
    {
        if (_observedLevel != level.LevelData.GameLevelNumber)
            SetLength(0);
        _observedLevel = level.LevelData.GameLevelNumber;
    }

    void IInputStringRevealsWordStep.Process(GameController gameController, string input, bool revealsNewWord)
    {
        if (revealsNewWord)
            SetLength(_length + 1);
        else if (input.Length > 1)
            SetLength(0);
    }

    void IPreLevelCompleteStep.Process(GameController gameController)
    {
        SetLength(0);
        _observedLevel = NoLevel;
    }

    private void SetLength(int length)
    {
        _length = length;
        CurrentComboChanged?.Invoke(CurrentCombo);
    }
}

/// <summary>The saved run, and the number of the level that it belongs to.</summary>
internal sealed record UninterruptedFoundWordsSequenceSave(
    [property: JsonProperty("sequenceLength")] int SequenceLength,
    [property: JsonProperty("level")] int Level
);
