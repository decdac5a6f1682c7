/*
 * Shows the nickname field and the avatar grid, and turns the player's input into events. The
 * panel decides nothing by itself: a finished edit, a roll or a click on a portrait goes out as an
 * event, and the presenter brings the result back through UpdateNickname or SelectAvatar. Those
 * two keep the values that the confirm button sends. Setup has to run at each showing to load the
 * player's current data.
 */
using Quillery.Ui;
using Quillery.Ui.Popups;

namespace Quillery.Menus.PlayerInfo;

/// <summary>Lets the player type or roll a nickname and choose an avatar.</summary>
internal sealed class ChangePlayerInfoPanel : Popup
{
    private const int LongestNickname = 16;
    private const float FieldWidth = 630;
    private const float FieldHeight = 124;

    private readonly TextField _inputField = new(FieldText(Palette.Ink))
    {
        Name = "nickname",
        MaxLength = LongestNickname,
    };
    /// <summary>
    /// Lies under the input field and repeats the current nickname, so erasing the text reveals the
    /// name that still holds.
    /// </summary>
    private readonly Label _placeholderLabel = FieldText(Palette.Disabled);
    private readonly Grid _avatarsContainer = Kit.Grid(4, AvatarItem.Side, 14);
    private readonly Dictionary<string, AvatarItem> _avatars = [];
    private Func<string, bool> _isNicknameValid = _ => true;
    private string _selectedAvatarId = "";
    /// <summary>
    /// The last nickname set through UpdateNickname, not the text being typed. Confirming sends
    /// this one.
    /// </summary>
    private string _currentNickname = "";

    public ChangePlayerInfoPanel()
    {
        // The label shows a nickname, which is to appear literally even if it contains something
        // that looks like a tag.
        _placeholderLabel.ReadsTags = false;
        _inputField.Changed += text => _placeholderLabel.Active = text.Length == 0;
        _inputField.EditEnded += OnEditEnded;
    }

    /// <summary>Raised with the nickname and the avatar id.</summary>
    public event Action<string, string>? OnConfirmButtonClicked;

    public event Action? OnCloseButtonClicked;

    public event Action? OnGetRandomNicknameButtonClicked;

    public event Action<string>? OnAvatarSelected;

    public event Action<string>? OnNicknameEditEnded;

    public void Setup(Func<string, bool> isNicknameValid, ChangePlayerInfoPanelData data)
    {
        _isNicknameValid = isNicknameValid;
        // Portraits made at an earlier showing are kept and skipped here, so neither the items nor
        // their click handlers double up when Setup runs again.
        foreach (var (id, sprite) in data.AvatarsIds.Where(avatar => !_avatars.ContainsKey(avatar.Key)))
        {
            var item = _avatars[id] = _avatarsContainer.Add(new AvatarItem());
            item.Setup(sprite, id);
            item.OnClick += chosen => OnAvatarSelected?.Invoke(chosen);
        }
        SelectAvatar(data.PlayerAvatarId);
        UpdateNickname(data.PlayerName);
    }

    /// <summary>
    /// Exactly the item with this id gets the ring and tick. An id without an item clears the whole
    /// grid, yet is still what confirming sends.
    /// </summary>
    public void SelectAvatar(string avatarId)
    {
        _selectedAvatarId = avatarId;
        foreach (var (id, item) in _avatars)
            item.SetSelect(id == avatarId);
    }

    public void UpdateNickname(string nickname) =>
        _inputField.Text = _placeholderLabel.Text = _currentNickname = nickname;

    public void ClosePopup() => Hide(cancelled: false);

    protected override Node Build() =>
        Kit.Dialog(
            Localized("player_info_title"),
            onClose: () => OnCloseButtonClicked?.Invoke(),
            Captioned(
                "player_info_nickname",
                Kit.Row(
                    26,
                    new Box(Styles.Field)
                        .Sized(FieldWidth, FieldHeight)
                        .With(_placeholderLabel, _inputField.Stretched()),
                    Kit.Pressable(
                            Styles.Slab(Palette.Sky, radius: 32),
                            () => OnGetRandomNicknameButtonClicked?.Invoke()
                        )
                        .Sized(FieldHeight)
                        .Showing(Kit.Icon(Sprite.Load("sprites/menus/die"), 96))
                        .Named("random nickname")
                )
            ),
            Captioned(
                "player_info_avatar",
                new Column { Padding = 25 }.With(new Box(Styles.Well).Stretched().OutsideLayout(), _avatarsContainer)
            ),
            Kit.GoButton(
                    Localized("player_info_confirm"),
                    () => OnConfirmButtonClicked?.Invoke(_currentNickname, _selectedAvatarId)
                )
                .Named("confirm")
        );

    private static Label FieldText(Color color) => Kit.Text(size: 56, width: FieldWidth - 60, color: color);

    private static Column Captioned(string key, Node content) =>
        Kit.Column(14, Kit.Text(Localized(key), 42, Dialog.ContentWidth, Palette.SoftInk), content);

    /// <summary>
    /// A rejected nickname raises nothing, so the current nickname stays as it was. An accepted one
    /// comes back through UpdateNickname.
    /// </summary>
    private void OnEditEnded(string nickname)
    {
        if (_isNicknameValid(nickname))
            OnNicknameEditEnded?.Invoke(nickname);
    }
}
