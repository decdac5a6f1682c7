namespace Quillery.Saving.Progress;

/// <summary>Keeps the progress record in the save file.</summary>
internal interface ISaveLoadService : ISaveable
{
    bool HasSavedProgress { get; }

    /// <summary>Writes the whole save file.</summary>
    void SaveProgress();

    /// <summary>A damaged entry gives way to the backup's, and failing that to a fresh record.</summary>
    void LoadProgress();

    void CreateProgress();
}

/// <inheritdoc cref="ISaveLoadService"/>
internal sealed class SaveLoadService : ISaveLoadService
{
    private static readonly TimeSpan AssumedPlayTime = TimeSpan.FromMinutes(10);

    private readonly IProgressProvider _progressProvider;
    private readonly SaveManager _saveManager;

    public SaveLoadService(IProgressProvider progressProvider, SaveManager saveManager)
    {
        (_progressProvider, _saveManager) = (progressProvider, saveManager);
        saveManager.Register(this);
    }

    public string SaveId => "player_progress";

    public bool HasSavedProgress => _saveManager.LoadSave(this) is not null;

    public object Save() => _progressProvider.ProgressData;

    public void SaveProgress() => _saveManager.Save();

    public void CreateProgress() => _progressProvider.SetProgressData(new ProgressData());

    public void LoadProgress()
    {
        if (!_saveManager.LoadData<ProgressData>(this, out var progress))
        {
            CreateProgress();
            return;
        }

        // A record from before play time was counted.
        var user = progress.UserData;
        if (user.TotalTime == TimeSpan.Zero && Clock.Now - user.InstallTime > AssumedPlayTime)
            user.TotalTime = AssumedPlayTime;
        _progressProvider.SetProgressData(progress);
    }
}
