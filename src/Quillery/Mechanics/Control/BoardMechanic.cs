using Quillery.Levels;
using Quillery.Play;
using Quillery.Play.Board;
using Quillery.Play.Steps;
using Quillery.Saving;

namespace Quillery.Mechanics.Control;

/// <summary>The saved record of where a mechanic's items lie.</summary>
internal interface IMechanicBoard
{
    /// <summary>False for a board made for other content, as in another language. It must name only the level's words.</summary>
    bool Fits(LevelData level);
}

/// <summary>A mechanic that puts items on cells, and saves where they are for as long as the level is unfinished.</summary>
internal abstract class BoardMechanic<TBoard>(IGameStepSubscriber stepSubscriber)
    : LevelMechanic(stepSubscriber),
        ILevelBoardForceResetStep,
        IPostCellGenerationStep
    where TBoard : class, IMechanicBoard
{
    private readonly List<CellItem> _spawnedItems = [];

    /// <summary>Null until it is loaded or built.</summary>
    protected TBoard? Board { get; set; }

    public override void Load(string save) =>
        Board = SaveManager.Instance.LoadData(save, out TBoard? board) ? board : null;

    public override object? Save() => Board;

    public override void Kill()
    {
        foreach (var item in _spawnedItems)
            item.DestroyItem();
        _spawnedItems.Clear();
        base.Kill();
    }

    void ILevelBoardForceResetStep.Process(GameController gameController) => Board = null;

    void IPostCellGenerationStep.Process(GameController gameController)
    {
        if (Board?.Fits(gameController.CurrentActiveLevel!.LevelData) != true)
            BuildBoard(gameController);
        SpawnItems(gameController);
    }

    /// <summary>Sets <see cref="Board"/> to a new one for the current level.</summary>
    protected abstract void BuildBoard(GameController gameController);

    /// <summary>Puts the board's unclaimed items on the cells, which have just been made.</summary>
    protected abstract void SpawnItems(GameController gameController);

    /// <summary>Has the item removed when the mechanic is killed.</summary>
    protected void Own(CellItem item) => _spawnedItems.Add(item);
}
