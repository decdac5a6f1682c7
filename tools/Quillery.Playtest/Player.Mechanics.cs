using Quillery.Mechanics.Control;
using Quillery.Play.Board;

namespace Quillery.Playtest;

// The items that mechanics put on the board.
internal sealed partial class Player
{
    public const string MechanicsEntry = "level_mechanics";

    /// <summary>The cells that hold an item of that kind.</summary>
    public IReadOnlyList<WordBoardCell> CellsWith(string itemId) =>
        [.. Game.WordBoardGrid.Cells.Where(cell => cell.Find<CellItem>()?.Id == itemId)];

    /// <summary>The board word that has such an item on every letter.</summary>
    public string WordWith(string itemId) =>
        Board.Words.Single(word => !Board.CellsOf(word).Except(CellsWith(itemId)).Any());

    /// <summary>The entry of a player who has had the introduction of every mechanic that is open by this level.</summary>
    private static object MechanicsKnownAt(int level) =>
        new
        {
            States = new MechanicStates([
                .. MechanicsMasterConfig
                    .Load()
                    .Mechanics.Select(mechanic => new LevelMechanicState(mechanic.Id)
                    {
                        IsUnlocked = level > mechanic.MinLevelToUnlock,
                    }),
            ]),
        };
}
