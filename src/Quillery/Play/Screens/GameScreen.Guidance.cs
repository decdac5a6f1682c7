using Quillery.Play.Helping;
using Quillery.Play.Praise;
using Quillery.Play.Steps;
using Quillery.Play.Tutorials;
using Quillery.Play.Wheel;
using Quillery.Saving;
using Quillery.Ui;

namespace Quillery.Play.Screens;

// What teaches, helps and praises the player.
internal sealed partial class GameScreen
{
    private readonly HelperWordSelectionView _wordSelectionView = new();
    private readonly TutorialView _tutorialView = new();

    private LetterWheel Wheel => LetterWheelView.LetterWheel;

    /// <summary>Raises the wheel, and the word being swiped on it, above a tutorial's shade.</summary>
    public void LiftWheel(bool isLifted)
    {
        LetterWheelView.SortOrder = isLifted ? SortOrders.Lifted : null;
        // Its letters fly to cells that are lifted too.
        SelectedLetters.SortOrder = PraiseSlot.SortOrder = isLifted ? SortOrders.Lifted + 1 : null;
    }

    public void ShowWordSelection(string word) =>
        _wordSelectionView.DisplayLine(Wheel.GetLettersPositionsForWord(word), Wheel.PackColor);

    public void ResetWordSelection()
    {
        // Otherwise the letters that are lit are the player's own.
        if (_wordSelectionView.IsDrawing)
            Wheel.ClearSelectedLetters();
        _wordSelectionView.Clear();
    }

    private void InitWordSelection()
    {
        Wheel.AddUnderLetters(_wordSelectionView);
        _wordSelectionView.UpdateFingerPosition += Wheel.UpdateSelectedLettersWithoutLine;
        _wordSelectionView.FinishLineDraw += Wheel.ClearSelectedLetters;
    }

    private void InitPraise(IGameStepSubscriber gameStepSubscriber)
    {
        var sequence = new UninterruptedFoundWordsSequence(SaveManager.Instance);
        gameStepSubscriber.Observe(sequence);
        PraiseSlot.Add(new PraiseMessagesView()).Init(sequence);
    }
}
