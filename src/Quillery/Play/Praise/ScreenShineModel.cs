/*
 * Passes on the run's combo changes and reads the look of each level from a JSON resource. The
 * event carries no number: a listener asks for the level, which the run has already updated by
 * then.
 */
namespace Quillery.Play.Praise;

/// <summary>The combo that the screen's shine follows, and how each combo looks.</summary>
internal sealed class ScreenShineModel
{
    private const string ConfigPath = "VFX/Configs/ScreenShineConfig";

    private readonly UninterruptedFoundWordsSequence _sequence;

    public ScreenShineModel(UninterruptedFoundWordsSequence sequence)
    {
        _sequence = sequence;
        sequence.CurrentComboChanged += _ => CurrentComboChanged?.Invoke();
    }

    public event Action? CurrentComboChanged;

    public int GetComboLevel() => _sequence.CurrentCombo;

    /// <summary>
    /// Throws if the file gives no object or the object has no list.
    /// </summary>
    public IReadOnlyList<ScreenShineView.LevelValues> GetLevelsValues() =>
        Resources.Json<ScreenShineConfig>(ConfigPath)?.LevelsValues
        ?? throw new InvalidDataException($"{ConfigPath} is missing or holds no levels.");

    /// <summary>The shine's configuration file as stored.</summary>
    private sealed record ScreenShineConfig(IReadOnlyList<ScreenShineView.LevelValues>? LevelsValues);
}
