using Quillery.Challenges;
using Quillery.Play.Completion;
using Quillery.Ui.Popups;

namespace Quillery.Menus.Root;

/// <summary>Where the level-complete popup finds the challenges that it counts the level into.</summary>
internal sealed record LevelCompletePopupModel(Func<ChallengesSystem> GetChallengesSystem);

/// <summary>Hands the level-complete popup its challenges before its first showing.</summary>
internal sealed class LevelCompletePopupPresenter(LevelCompletePopupModel model, PopupManager popupManager)
    : PopupPresenter<LevelCompletePopup>(popupManager, bindsBeforeShowing: true)
{
    protected override void Bind(LevelCompletePopup view)
    {
        if (view.IsInitialized)
            return;
        view.SetChallengeSystem(model.GetChallengesSystem);
        view.Init();
    }
}
