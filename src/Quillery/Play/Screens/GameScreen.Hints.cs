using Quillery.Menus.Root;
using Quillery.Ui;

namespace Quillery.Play.Screens;

// The three hint buttons, and the choice of a cell for the target.
internal sealed partial class GameScreen
{
    private const int OverlayOrder = SortOrders.Lifted + 5;
    private const int TargetButtonOrder = SortOrders.Lifted + 6;
    private const int BoardOrder = SortOrders.Lifted + 10;

    private readonly Node _hintSelectOverlay = new Node().Inactive();

    public HintButton HintBulbButton { get; } = new("bulb", Kit.Icon(Sprites.Bulb, 104));

    public HintButton HintTargetButton { get; } = new("target", Kit.Icon(Sprites.Target, 104));

    public HintButton HintRocketButton { get; } = new("rocket", Kit.Icon(Sprites.Rocket, 112).Rotated(-38));

    public bool IsTargetHintSelected { get; private set; }

    /// <summary>While it is on, everything is dimmed but the blank cells and the button that calls it off.</summary>
    public void SetTargetHintSelected(bool isSelecting)
    {
        IsTargetHintSelected = _hintSelectOverlay.Active = isSelecting;
        HintTargetButton.ShowCross(isSelecting);

        if (_getActiveLevel() is { } level)
            WordBoardGrid.GetNonEmptyCells(level).ForEach(cell => cell.SetActiveFade(isSelecting, 0));
        WordBoardGrid.SortOrder = isSelecting ? BoardOrder : null;
        UIController.Instance.SetActiveFade(isSelecting);
        SetActiveHintTargetOverlay(isSelecting);
    }

    public void SetActiveHintTargetOverlay(bool isActive)
    {
        _hintSelectOverlay.SortOrder = isActive ? OverlayOrder : null;
        HintTargetButton.SortOrder = isActive ? TargetButtonOrder : null;
    }

    /// <summary>Locks or frees the hints and the shuffle, for the length of a tutorial.</summary>
    public void SetHintInputEnabled(bool isEnabled) =>
        HintBulbButton.Interactable =
            HintTargetButton.Interactable =
            HintRocketButton.Interactable =
            ShuffleWheelButton.Interactable =
                isEnabled;

    public void SetWordBoardCellsFade(bool isEnabled) =>
        WordBoardGrid.ForEachCell(cell => cell.SetActiveFade(isEnabled, 0));
}
