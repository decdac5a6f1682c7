using Quillery.Infrastructure.Loading;
using Quillery.Ui.Popups;

namespace Quillery.Ui.Screens;

/// <summary>Shows one screen at a time, remembers the way back, and answers the back key.</summary>
internal sealed class ScreenManager : SingletonComponent<ScreenManager>
{
    private readonly ViewCache<Screen> _screens;
    private readonly Stack<string> _backStack = [];
    private Screen? _current;
    private (string Id, Task Task)? _lastSwitch;
    private Node? _root;

    [Inject]
    private readonly Container _container = null!;

    [Inject]
    private readonly IAssetProvider _assetProvider = null!;

    public ScreenManager()
    {
        _screens = new(InstantiateScreen);
        this.Stretched();
    }

    /// <summary>From which screen, null for the first, to which.</summary>
    public event Action<string?, string>? OnSwitchingScreens;

    public event Action<string>? OnShowingScreen;

    public event Action<string>? OnHidingScreen;

    /// <summary>What the back key does on the home screen.</summary>
    public Action? OnAppQuit { get; set; }

    public TemplateList<Screen> Library { get; init; } = ScreenLibrary.Entries;

    public string HomeScreenId { get; init; } = Consts.Screens.Main;

    /// <summary>Empty before the first screen.</summary>
    public string CurrentScreenId => _current?.Id ?? "";

    public Task Init()
    {
        _backStack.Clear();
        _screens.Clear();
        return Task.CompletedTask;
    }

    /// <summary>Sets the parent of new screens, which until then is the manager itself.</summary>
    public void SetUIRoot(Node uiRoot) => _root = uiRoot;

    /// <summary>Goes forward to a screen, unless it is the current one or already on its way.</summary>
    public Task Show(string screenId)
    {
        if (_lastSwitch is var (id, task) && id == screenId && !task.IsCompleted)
            return task;
        if (screenId == CurrentScreenId)
            return Task.CompletedTask;

        var switching = Show(screenId, back: false, immediate: false);
        _lastSwitch = (screenId, switching);
        return switching;
    }

    public async Task Show(string screenId, bool back, bool immediate)
    {
        Log.Info($"[ScreenController] Show screen {screenId}");
        LeaveCurrent(back, immediate);

        Log.Info($"[ScreenController] Showing screen {screenId}");
        var screen = await _screens.Get(screenId);
        // Another switch may have finished while this screen was being made.
        LeaveCurrent(back, immediate);

        OnSwitchingScreens?.Invoke(_current?.Id, screenId);
        screen.Show(back, immediate);
        _current = screen;
        Guard.Raise(OnShowingScreen, screenId);
    }

    public void Back()
    {
        if (_backStack.Count == 0)
            Log.Warning("[ScreenController] There is no screen on the back stack to go back to.");
        else if (_current is { IsShowing: true })
            Show(_backStack.Pop(), back: true, immediate: false).Forget();
    }

    public void AddToBackStack(string screenId) => _backStack.Push(screenId);

    public void ClearBackStack() => _backStack.Clear();

    /// <summary>Makes the screen if need be, without showing it.</summary>
    public async Task<T> GetScreenById<T>(string id)
        where T : Screen => (T)await _screens.Get(id);

    protected override void OnUpdate()
    {
        if (!Keyboard.BackPressed)
            return;
        if (PopupManager.Find()?.TryCloseLastOpenPopupUsingBackButton() == true)
            return;

        if (CurrentScreenId != HomeScreenId)
            Back();
        else
            OnAppQuit?.Invoke();
    }

    private void LeaveCurrent(bool back, bool immediate)
    {
        if (_current is not { IsShowing: true } leaving)
            return;
        leaving.Hide(back, immediate);
        Guard.Raise(OnHidingScreen, leaving.Id);
        if (!back)
            _backStack.Push(leaving.Id);
    }

    private async Task<Screen> InstantiateScreen(string id)
    {
        var address =
            Library.AddressOf(id)
            ?? throw new KeyNotFoundException(
                $"[ScreenController] Could not find screen with the given screenId: {id}"
            );
        Log.Info($"[ScreenController] Instantiating screen {id}");
        var screen = (Screen)await _assetProvider.InstantiateAsync(address, _root ?? this);
        screen.Id = id;
        _container.Inject(screen).Active = true;
        screen.Hide(back: false, immediate: true);
        // Decoded on the main thread, the pictures of its buttons and widgets would hold up the screen's first frames.
        await Pictures.Decode(screen);
        return screen;
    }
}
