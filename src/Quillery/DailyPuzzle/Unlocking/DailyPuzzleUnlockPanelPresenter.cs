using Quillery.Menus;
using Quillery.Ui.Popups;

namespace Quillery.DailyPuzzle.Unlocking;

/// <summary>The level at which the daily puzzle opens.</summary>
internal sealed record DailyPuzzleUnlockModel(int UnlockLevel);

/// <summary>Fills in the unlock popup as it opens. Its texts follow the language by themselves.</summary>
internal sealed class DailyPuzzleUnlockPanelPresenter(DailyPuzzleUnlockModel model, PopupManager popupManager)
    : PopupPresenter<DailyPuzzleUnlockPanel>(popupManager)
{
    protected override void Bind(DailyPuzzleUnlockPanel view) => view.SetContent(model.UnlockLevel);

    protected override void Unbind(DailyPuzzleUnlockPanel view) { }
}
