/*
 * Records the game's steps as short texts, so that a test can compare a whole course of play with
 * a list of strings. The constructor registers the log with the player's game, whose calls to the
 * Process methods each add one entry in the order they arrive. Take hands over what has gathered
 * and starts a new list, so a test can check one action at a time.
 */
using Quillery.Levels;
using Quillery.Play;
using Quillery.Play.Board;
using Quillery.Play.Steps;
using Quillery.Playtest;

namespace Quillery.Tests.Play;

/// <summary>Notes each game step that it is told of.</summary>
internal sealed class StepLog
    : IGameStepObserver,
        ILevelSetupStep,
        ILevelBoardForceResetStep,
        IUniqueLevelActivationStep,
        IPreLevelBeginStep,
        IPostCellGenerationStep,
        IInputStringRevealsWordStep,
        IInputStringCheckIsWordsRevealedOnStep,
        ICheckIsWordsRevealedWithHintOnStep,
        IPostSpawnItemToCell,
        ICellItemProcessStep,
        IPostCellRevealStep,
        IPreLevelCompleteStep,
        IPostLevelCompleteStep
{
    private List<string> _steps = [];

    /// <summary>
    /// Steps that ran before this call are not in the log, so create it before the action to be
    /// checked.
    /// </summary>
    public StepLog(Player player) => player.Game.Steps.Observe(this);

    /// <summary>The steps since the last call.</summary>
    public List<string> Take()
    {
        (var taken, _steps) = (_steps, []);
        // The field already points to a new list, so later steps do not change the one the caller
        // holds.
        return taken;
    }

    /// <summary>
    /// The interfaces share the method name Process, several with the same parameters. Explicit
    /// implementation is what lets each write its own entry.
    /// </summary>
    void ILevelSetupStep.Process(GameController game, ActiveLevel level) => _steps.Add("setup");

    void ILevelBoardForceResetStep.Process(GameController game) => _steps.Add("reset");

    void IUniqueLevelActivationStep.Process(GameController game) => _steps.Add("fresh");

    void IPreLevelBeginStep.Process(GameController game) => _steps.Add("begin");

    void IPostCellGenerationStep.Process(GameController game) => _steps.Add("cells");

    /// <summary>
    /// The entry holds the input as well, as in "right dog" when isNew is true and "wrong dog" when
    /// it is false.
    /// </summary>
    void IInputStringRevealsWordStep.Process(GameController game, string input, bool isNew) =>
        _steps.Add($"{(isNew ? "right" : "wrong")} {input}");

    /// <summary>
    /// Words that come in one call share one entry, separated by spaces.
    /// </summary>
    void IInputStringCheckIsWordsRevealedOnStep.Process(GameController game, List<string> words, bool isBonus) =>
        _steps.Add($"{(isBonus ? "extra" : "completes")} {string.Join(' ', words)}");

    /// <summary>
    /// The hint's name comes first, then the words; with no words the entry is the name alone.
    /// </summary>
    void ICheckIsWordsRevealedWithHintOnStep.Process(GameController game, List<string> words, HintType hint) =>
        _steps.Add(string.Join(' ', words.Prepend($"{hint}")));

    void IPostSpawnItemToCell.Process(GameController game, string itemId) => _steps.Add($"placed {itemId}");

    void ICellItemProcessStep.Process(GameController game, WordBoardCell cell, CellItem item) =>
        _steps.Add($"took {item.Id}");

    /// <summary>
    /// Gives row before column and leaves out the word the cell belongs to.
    /// </summary>
    void IPostCellRevealStep.Process(GameController game, WordBoardCell cell, string word) =>
        _steps.Add($"{cell.Row},{cell.Col}");

    /// <summary>
    /// The number shows how far the player's record had got at this moment; the matching "ended"
    /// entry shows it after completion.
    /// </summary>
    void IPreLevelCompleteStep.Process(GameController game) => _steps.Add($"ending {game.LastCompletedLevelNumber}");

    void IPostLevelCompleteStep.Process(GameController game) => _steps.Add($"ended {game.LastCompletedLevelNumber}");
}
