namespace Quillery.Play.Tutorials;

/// <summary>What the tutorials ask of the game screen.</summary>
/// <param name="OverrideInputWheelCanvasSorting">Lifts the wheel above the tutorial's shade, or lowers it.</param>
/// <param name="GetLevelWords">The words to teach, in order.</param>
/// <param name="HighlightCells">Lifts a word's cells above the shade and lowers all others; "" lowers them all.</param>
internal sealed record TutorialHooks(
    Action<bool> OverrideInputWheelCanvasSorting,
    Func<IEnumerable<string>> GetLevelWords,
    Func<string, List<Vec2>> GetLettersScreenPositionsForWord,
    Action<string> HighlightCells,
    Func<string, Node> GetUIElement
);
