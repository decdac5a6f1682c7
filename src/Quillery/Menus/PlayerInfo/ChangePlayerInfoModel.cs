namespace Quillery.Menus.PlayerInfo;

/// <summary>What the player-info popup starts from.</summary>
internal sealed record ChangePlayerInfoPanelData(
    string PlayerName,
    string PlayerAvatarId,
    IReadOnlyDictionary<string, Sprite> AvatarsIds
);

/// <summary>How the popup reaches the player's data, of which it keeps none itself.</summary>
internal sealed record PlayerInfoCallbacks(
    Func<string> GetCurrentPlayerName,
    Func<string> GetCurrentPlayerAvatarId,
    Func<IReadOnlyList<string>> GetListOfPossibleNicknames,
    Func<IReadOnlyDictionary<string, Sprite>> GetDictionaryOfPossibleAvatars,
    Action<string> ChangeNickname,
    Action<string> ChangeAvatarId
);

/// <summary>Offers nicknames and avatars, and applies the choice once it is confirmed.</summary>
internal sealed class ChangePlayerInfoModel(PlayerInfoCallbacks player)
{
    private readonly IReadOnlyList<string> _possibleNicknames = player.GetListOfPossibleNicknames();

    public event Action<string>? OnNicknameChanged;

    public event Action<string>? OnAvatarChanged;

    /// <summary>The nickname and the avatar id have been applied.</summary>
    public event Action<string, string>? OnChangesConfirm;

    public event Action? ClosePopupRequest;

    /// <summary>Any nickname will do, even an empty one.</summary>
    public static bool IsNicknameValid(string _) => true;

    public ChangePlayerInfoPanelData GetPanelData() =>
        new(player.GetCurrentPlayerName(), player.GetCurrentPlayerAvatarId(), player.GetDictionaryOfPossibleAvatars());

    public void OnNicknameEditEndHandler(string nickname) => OnNicknameChanged?.Invoke(nickname);

    public void OnAvatarSelectedHandler(string id) => OnAvatarChanged?.Invoke(id);

    /// <summary>The last name of the list is offered only when it is the only one.</summary>
    public void OnGetRandomNicknameButtonClickHandler() =>
        OnNicknameChanged?.Invoke(_possibleNicknames[App.Random.Next(_possibleNicknames.Count - 1)]);

    public void OnConfirmButtonClickedHandler(string nickname, string avatarId)
    {
        player.ChangeNickname(nickname);
        player.ChangeAvatarId(avatarId);
        OnChangesConfirm?.Invoke(nickname, avatarId);
        ClosePopupRequest?.Invoke();
    }

    public void OnCloseButtonClickHandler() => ClosePopupRequest?.Invoke();
}
