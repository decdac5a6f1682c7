using Quillery.Levels;

namespace Quillery.Play.Steps;

// The steps of a level's start and end, in the order in which they come.

/// <summary>A level is about to start. The controller's current level is still the previous one.</summary>
internal interface ILevelSetupStep
{
    void Process(GameController gameController, ActiveLevel level);
}

/// <summary>The saved progress was for other content under the level's id, and is dropped.</summary>
internal interface ILevelBoardForceResetStep
{
    void Process(GameController gameController);
}

/// <summary>The level starts afresh rather than from saved progress.</summary>
internal interface IUniqueLevelActivationStep
{
    void Process(GameController gameController);
}

/// <summary>The level has become the current one; its board is not built yet.</summary>
internal interface IPreLevelBeginStep
{
    void Process(GameController gameController);
}

/// <summary>The board and the wheel are built.</summary>
internal interface IPostCellGenerationStep
{
    void Process(GameController gameController);
}

/// <summary>The board is complete; nothing has been awarded yet.</summary>
internal interface IPreLevelCompleteStep
{
    void Process(GameController gameController);
}

/// <summary>The level is counted as completed and its rewards are paid.</summary>
internal interface IPostLevelCompleteStep
{
    void Process(GameController gameController);
}
