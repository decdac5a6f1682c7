/*
 * Makes sure that a progress record exists, copies two values into it from the game's own save,
 * and starts the time service before entering AssetsLoadState. The order matters, because the copy
 * writes into the record that the first step loads or creates.
 */
using Quillery.Infrastructure.Loading;
using Quillery.Infrastructure.Services;
using Quillery.Saving;
using Quillery.Saving.Progress;
using static Quillery.Play.GameController;

namespace Quillery.Shell.Startup;

/// <summary>Second: reads the save file, loads or creates the progress record, and starts counting play time.</summary>
internal sealed class LoadProgressState(
    IGameStateMachine stateMachine,
    ILoadingCurtain curtain,
    SaveManager saveManager,
    ISaveLoadService saveLoadService,
    IProgressProvider progressProvider,
    ITimeService timeService
) : IState, IExitableState
{
    public Task Enter()
    {
        LoadOrCreateProgress();
        CarryGameRecordOver();
        timeService.Init();
        stateMachine.Enter<AssetsLoadState>().RunAsStartupStep();
        return Task.CompletedTask;
    }

    public Task Exit()
    {
        curtain.FinishTask(Consts.BootStates.LoadProgressState);
        return Task.CompletedTask;
    }

    private void LoadOrCreateProgress()
    {
        if (saveLoadService.HasSavedProgress)
            saveLoadService.LoadProgress();
        else
            saveLoadService.CreateProgress();
    }

    private void CarryGameRecordOver()
    {
        // With nothing stored under this id, as on a first start, the progress record keeps its
        // own level and install time.
        if (string.IsNullOrEmpty(saveManager.LoadSave(GameControllerData.SaveId)))
            return;
        var record = saveManager.Load(GameControllerData.SaveId, GameControllerData.ParseSaveData);
        if (record is null)
            return;

        // Runs on every start that finds a readable game record, so for these two values that
        // record overrides whatever the progress record had loaded.
        progressProvider.ProgressData.CoreLoopData.SetLevel(record.LastCompletedLevelNumber);
        progressProvider.ProgressData.UserData.InstallTime = record.InstallDate;
    }
}
