using Quillery.Play.Steps;
using Quillery.Saving.Progress;

namespace Quillery.Play.Progress;

/// <summary>Counts each completed level, of either mode, into the progress record.</summary>
internal interface ICoreLoopDataUpdater : IGameStepObserver, IPostLevelCompleteStep;

/// <inheritdoc cref="ICoreLoopDataUpdater"/>
internal sealed class CoreLoopDataUpdater(IProgressProvider progressProvider) : ICoreLoopDataUpdater
{
    public void Process(GameController gameController) => progressProvider.ProgressData.CoreLoopData.LevelComplete();
}
