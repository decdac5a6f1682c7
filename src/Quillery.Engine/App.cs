namespace Quillery.Engine;

/// <summary>The running application, as the game sees it.</summary>
public static partial class App
{
    private static readonly RunLocal<State> Current = new(() => new State());

    public static AppSettings Settings =>
        Current.Value.Settings ?? throw new InvalidOperationException("The application has not been started.");

    public static bool IsRunning => Current.Value.Settings is not null;

    /// <summary>The settings of the run, or null outside one, read once: for threads that may see the run end.</summary>
    internal static AppSettings? SettingsIfRunning => Current.Value.Settings;

    public static string DataFolder => Settings.DataFolder;

    public static bool IsDevelopment => Settings.IsDevelopment;

    public static bool AllFeatures => Settings.AllFeatures;

    public static bool IsReachable => Settings.IsReachable();

    public static string SystemLanguage => Settings.SystemLanguage;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The one random source.</summary>
    public static Random Random => Current.Value.Random;

    public static int TargetFrameRate
    {
        get => Current.Value.TargetFrameRate;
        set => Current.Value.TargetFrameRate = value;
    }

    public static bool QuitRequested => Current.Value.QuitRequested;

    /// <summary>Counts shut-downs; a <see cref="RunLocal{T}"/> from an earlier run is stale.</summary>
    internal static int Run { get; private set; }

    public static event Action<bool>? FocusChanged
    {
        add => Current.Value.FocusChanged += value;
        remove => Current.Value.FocusChanged -= value;
    }

    public static event Action<bool>? PauseChanged
    {
        add => Current.Value.PauseChanged += value;
        remove => Current.Value.PauseChanged -= value;
    }

    /// <summary>Raised at shut-down, while the scene still stands.</summary>
    public static event Action? Quitting
    {
        add => Current.Value.Quitting += value;
        remove => Current.Value.Quitting -= value;
    }

    /// <summary>Asks the host to shut down after this frame.</summary>
    public static void Quit() => Current.Value.QuitRequested = true;

    /// <summary>Opens a web or mail link. Anything else could start a program, so it is refused.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto")
            Settings.OpenLink(link);
        else
            Log.Warning($"[App] Not a web or mail link: {address}");
    }

    /// <summary>What one run of the app holds, let go of when it stops.</summary>
    private sealed class State
    {
        public AppSettings? Settings;
        public Random Random = new();
        public int TargetFrameRate = 60;
        public bool QuitRequested;
        public bool IsInFrame;
        public List<Action> WritesDue = [];
        public (Task OnDisk, Action<Exception?> Done)? WritingAside;
        public SynchronizationContext? HostContext;
        public Action<bool>? FocusChanged;
        public Action<bool>? PauseChanged;
        public Action? Quitting;
    }
}
