/*
 * Carries events between the panel and the model in both directions. The model's events are
 * subscribed once, in the constructor, and reach the panel through View, so they do nothing while
 * it is hidden. The panel's events are subscribed in Bind and dropped in Unbind, once per showing.
 * Confirming applies both values, announces them here and then closes the popup.
 */
using Quillery.Ui.Popups;

namespace Quillery.Menus.PlayerInfo;

/// <summary>Connects the player-info popup to its model for as long as it is showing.</summary>
internal sealed class ChangePlayerInfoPresenter : PopupPresenter<ChangePlayerInfoPanel>
{
    private readonly ChangePlayerInfoModel _model;

    public ChangePlayerInfoPresenter(PopupManager popupManager, PlayerInfoCallbacks player)
        : base(popupManager)
    {
        _model = new(player);
        _model.OnNicknameChanged += nickname => View?.UpdateNickname(nickname);
        _model.OnAvatarChanged += avatarId => View?.SelectAvatar(avatarId);
        _model.OnChangesConfirm += Announce;
        _model.ClosePopupRequest += () => View?.ClosePopup();
    }

    public event Action<string>? OnPlayerNameChanged;

    public event Action<string>? OnPlayerAvatarChanged;

    protected override void Bind(ChangePlayerInfoPanel view)
    {
        // The data is read afresh at each showing, so edits left unconfirmed last time are
        // overwritten.
        view.Setup(ChangePlayerInfoModel.IsNicknameValid, _model.GetPanelData());
        view.OnNicknameEditEnded += _model.OnNicknameEditEndHandler;
        view.OnAvatarSelected += _model.OnAvatarSelectedHandler;
        view.OnConfirmButtonClicked += _model.OnConfirmButtonClickedHandler;
        view.OnCloseButtonClicked += _model.OnCloseButtonClickHandler;
        view.OnGetRandomNicknameButtonClicked += _model.OnGetRandomNicknameButtonClickHandler;
    }

    /// <summary>
    /// Has to mirror Bind: a handler left behind would run twice at the next showing, and one
    /// confirmation would apply the changes twice.
    /// </summary>
    protected override void Unbind(ChangePlayerInfoPanel view)
    {
        view.OnNicknameEditEnded -= _model.OnNicknameEditEndHandler;
        view.OnAvatarSelected -= _model.OnAvatarSelectedHandler;
        view.OnConfirmButtonClicked -= _model.OnConfirmButtonClickedHandler;
        view.OnCloseButtonClicked -= _model.OnCloseButtonClickHandler;
        view.OnGetRandomNicknameButtonClicked -= _model.OnGetRandomNicknameButtonClickHandler;
    }

    /// <summary>
    /// Runs after the model has applied both values. Both events are raised at each confirmation,
    /// even if a value is the same as before.
    /// </summary>
    private void Announce(string nickname, string avatarId)
    {
        OnPlayerNameChanged?.Invoke(nickname);
        OnPlayerAvatarChanged?.Invoke(avatarId);
    }
}
