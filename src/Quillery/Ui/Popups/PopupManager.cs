using Quillery.Infrastructure.Loading;

namespace Quillery.Ui.Popups;

/// <summary>Opens popups by id, each at once and over those already open. A popup is made once and then reused.</summary>
internal sealed partial class PopupManager : SingletonComponent<PopupManager>
{
    private readonly ViewCache<Popup> _popups;
    private Node? _root;

    [Inject]
    private readonly Container _container = null!;

    [Inject]
    private readonly IAssetProvider _assetProvider = null!;

    public PopupManager()
    {
        _popups = new(InstantiatePopup);
        this.Stretched();
    }

    public event Action<Popup>? OnPreShowPopup;

    /// <summary>Raised once the popup is open.</summary>
    public event Action<string>? OnShowPopup;

    public event Action<Popup>? OnShowPopupDirect;

    /// <summary>Raised as the popup starts to hide, while it still counts among <see cref="OpenPopups"/>.</summary>
    public event Action<string>? OnHidePopup;

    public event Action<Popup>? OnHidePopupDirect;

    public TemplateList<Popup> Library { get; init; } = PopupLibrary.Entries;

    public Task Init()
    {
        _popups.Clear();
        _queue.Clear();
        _open.Clear();
        return Task.CompletedTask;
    }

    /// <summary>Sets the parent of new popups, which until then is the manager itself.</summary>
    public void SetUIRoot(Node popupRoot) => _root = popupRoot;

    /// <summary>Ends when the popup has opened. One that is open already comes to the top and takes the new callback.</summary>
    public async Task Show(string id, object[]? inData = null, Popup.PopupClosed? popupClosed = null)
    {
        var popup = await GetPopupById(id);
        ForceOpenInQueue(new QueueElement(popup) { Payload = inData, CloseCallback = popupClosed });
        Guard.Raise(OnShowPopup, id);
        Guard.Raise(OnShowPopupDirect, popup);
        // What its presenter has just put in it. It fades in from nothing, so its first frame shows none of that yet.
        Pictures.Preload(popup).Forget();
    }

    /// <summary>The same, with the one input that the popup of this key takes.</summary>
    public Task Show<TInput>(PopupKey<TInput> key, TInput input, Popup.PopupClosed? popupClosed = null)
        where TInput : notnull => Show(key.Id, [input], popupClosed);

    /// <summary>Makes the popup if need be, without showing it.</summary>
    public Task<Popup> GetPopupById(string id) => _popups.Get(id);

    public async Task<T> GetPopupById<T>(string id)
        where T : class =>
        (await GetPopupById(id)).Get<T>() ?? throw new InvalidCastException($"The popup {id} is no {typeof(T).Name}.");

    /// <summary>Whether a popup is open, and so has used the key up, even if the key may not close it.</summary>
    public bool TryCloseLastOpenPopupUsingBackButton()
    {
        if (_open is not [.., var top])
            return false;
        if (top.CanAndroidBackClosePopup)
            top.OnBackButton();
        return true;
    }

    /// <summary>Called by a popup as it starts to hide.</summary>
    public void OnPopupHiding(Popup popup)
    {
        Guard.Raise(OnHidePopup, popup.Id);
        Guard.Raise(OnHidePopupDirect, popup);
        // A handler may have opened it again.
        if (!popup.IsShowing)
            Drop(popup);
    }

    private async Task<Popup> InstantiatePopup(string id)
    {
        Log.Info($"[PopupController] Instantiating popup with id {id}");
        var address =
            Library.AddressOf(id)
            ?? throw new KeyNotFoundException($"[PopupController] Popup with id {id} does not exist");
        var popup = (Popup)await _assetProvider.InstantiateAsync(address, _root ?? this);
        popup.Id = id;
        popup.Destroyed += () => Drop(popup);
        _container.Inject(popup);
        // Decoded on the main thread, the pictures would hold up the popup's first frame.
        await Pictures.Preload(popup);
        return popup;
    }
}
