using Quillery.DailyChallenge.Rules;
using Quillery.DailyChallenge.Sources;
using Quillery.DailyChallenge.Storage;
using Quillery.DailyChallenge.Timezones;
using Quillery.Infrastructure.Platform;
using Quillery.Infrastructure.Remote;

namespace Quillery.DailyChallenge;

/// <summary>If the remote flag allows, gets the day's level, trying again on each reconnection, and starts the challenge.</summary>
internal sealed class DailyWordChallengeInitializer : Node
{
    private static readonly RunLocal<Action?> Completed = new();
    private static readonly RunLocal<Action?> Failed = new();

    private ILevelDataProvider _levelDataProvider = null!;
    private Container _container = null!;
    private IRemoteConfigProvider _remoteConfigProvider = null!;
    private IConnectionModel _connectionModel = null!;
    private IFetchLevelDataCommand? _command;
    private bool _hasLevel;

    /// <summary>The challenge's models and services can now be resolved.</summary>
    public static event Action? InitializationCompleted
    {
        add => Completed.Value += value;
        remove => Completed.Value -= value;
    }

    /// <summary>The challenge is switched off for this run.</summary>
    public static event Action? InitializationFailed
    {
        add => Failed.Value += value;
        remove => Failed.Value -= value;
    }

    /// <summary>A flag that cannot be read is off.</summary>
    public static bool IsSwitchedOn(IRemoteConfigProvider remoteConfig) => ReadFlag(remoteConfig, out _);

    private static bool ReadFlag(IRemoteConfigProvider remoteConfig, out Exception? unreadable)
    {
        unreadable = null;
        try
        {
            return remoteConfig.Get<bool>(new ConfigKey(Consts.RemoteKeys.FeatureFlagWordsChallenge));
        }
        catch (Exception exception)
        {
            unreadable = exception;
            return false;
        }
    }

    [Inject]
    public void Construct(
        ILevelDataProvider levelDataProvider,
        Container container,
        IRemoteConfigProvider remoteConfigProvider,
        IConnectionModel connectionModel
    )
    {
        (_levelDataProvider, _container) = (levelDataProvider, container);
        (_remoteConfigProvider, _connectionModel) = (remoteConfigProvider, connectionModel);
        remoteConfigProvider.Initialized += Init;
    }

    protected override void OnDestroy()
    {
        _command?.Cancel();
        _connectionModel.Connected -= TryFetchData;
        _remoteConfigProvider.Initialized -= Init;
    }

    private void Init()
    {
        _remoteConfigProvider.Initialized -= Init;
        var isSwitchedOn = ReadFlag(_remoteConfigProvider, out var unreadable);
        // The menu button reads the flag too; the start-up alone reports it, so that it is reported once.
        if (unreadable is not null)
            Log.Warning(
                $"[DailyWordChallengeInitializer] Switched off: {Consts.RemoteKeys.FeatureFlagWordsChallenge} cannot be read: {unreadable.Message}"
            );
        if (isSwitchedOn)
        {
            _connectionModel.Connected += TryFetchData;
            TryFetchData();
        }
        else
        {
            Guard.Raise(Failed.Value);
            Destroy();
        }
    }

    private void TryFetchData()
    {
        _command = new FetchLevelDataCommand(_levelDataProvider);
        // Starting without a connection is no error: the fetch is tried again when it returns.
        _command.ExecuteAsync(CompleteDataFetch, error => Log.Warning($"Failed to fetch level data: {error.Message}"));
    }

    private void CompleteDataFetch(LevelPoco levelPoco)
    {
        // Two attempts overlap when the connection drops and returns during a request, and both may succeed.
        if (_hasLevel)
            return;
        _hasLevel = true;
        _connectionModel.Connected -= TryFetchData;

        _container.Bind<ILivesModel, LivesModel>();
        _container.Bind<IScoreModel, ScoreModel>();
        StartService<ITimezoneMidnightCountdownService, TimezoneMidnightCountdownService>(levelPoco);
        StartService<ILevelDataFetchService, LevelDataFetchService>();
        StartService<ITimezoneMidnightForegroundController, TimezoneMidnightForegroundController>();
        Guard.Raise(Completed.Value);
    }

    private void StartService<TContract, T>(params object[] arguments)
        where T : class, TContract
    {
        _container.Bind<TContract, T>().WithArguments(arguments);
        _container.Resolve<TContract>();
    }
}
