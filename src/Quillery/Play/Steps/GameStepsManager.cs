/*
 * Lets features follow a level without the game knowing them. Observe files an observer in the
 * registry under the interfaces it implements. The game raises a step by calling Process on the
 * matching property, and that method walks the observers filed under the step's interface and
 * passes its arguments on unchanged. The calls are direct, so Process returns only after the
 * observers have run.
 */
using Quillery.Levels;
using Quillery.Play.Board;

namespace Quillery.Play.Steps;

/// <summary>Passes each step of a level on to its observers, in the order in which they registered.</summary>
internal sealed class GameStepsManager
    : IGameStepSubscriber,
        ILevelSetupStep,
        ILevelBoardForceResetStep,
        IUniqueLevelActivationStep,
        IPreLevelBeginStep,
        IPostCellGenerationStep,
        IPreLevelCompleteStep,
        IPostLevelCompleteStep,
        IInputStringRevealsWordStep,
        IInputStringCheckIsWordsRevealedOnStep,
        ICheckIsWordsRevealedWithHintOnStep,
        IPostSpawnItemToCell,
        ICellItemProcessStep,
        IPostCellRevealStep,
        ICellRevealStep
{
    private readonly ObserverRegistry _observers = new();

    /// <summary>
    /// The marker interface lets an observer in, but the step interfaces on its class decide which
    /// calls it gets. Null is ignored. An observer added twice is filed twice and called twice for
    /// a step.
    /// </summary>
    public void Observe(IGameStepObserver? observer) => _observers.Add(observer);

    /// <summary>
    /// Takes out one entry per interface, the earliest, so an observer added twice has to be
    /// forgotten twice.
    /// </summary>
    public void Forget(IGameStepObserver? observer) => _observers.Remove(observer);

    // The hub as each of its steps, since several of them share a signature; the compiler checks each conversion.
    public ILevelSetupStep LevelSetup => this;

    public ILevelBoardForceResetStep LevelBoardForceReset => this;

    public IUniqueLevelActivationStep UniqueLevelActivation => this;

    public IPreLevelBeginStep PreLevelBegin => this;

    public IPostCellGenerationStep PostCellGeneration => this;

    public IPreLevelCompleteStep PreLevelComplete => this;

    public IPostLevelCompleteStep PostLevelComplete => this;

    public IInputStringRevealsWordStep InputStringRevealsWord => this;

    public IInputStringCheckIsWordsRevealedOnStep InputStringCheckIsWordsRevealedOn => this;

    public ICheckIsWordsRevealedWithHintOnStep CheckIsWordsRevealedWithHintOn => this;

    public IPostSpawnItemToCell PostSpawnItemToCell => this;

    public ICellItemProcessStep CellItemProcess => this;

    public IPostCellRevealStep PostCellReveal => this;

    /// <summary>
    /// The level is passed along because the controller's current level is still the previous one
    /// here. The Process methods are implemented explicitly, as one public Process(GameController)
    /// would have to serve several different steps.
    /// </summary>
    void ILevelSetupStep.Process(GameController gameController, ActiveLevel level)
    {
        // The walk reads the live list, so an observer added by an earlier one during this step is
        // called as well. An exception from an observer ends the loop, and those after it are not
        // called.
        foreach (var observer in _observers.Of<ILevelSetupStep>())
            observer.Process(gameController, level);
    }

    void ILevelBoardForceResetStep.Process(GameController gameController)
    {
        foreach (var observer in _observers.Of<ILevelBoardForceResetStep>())
            observer.Process(gameController);
    }

    void IUniqueLevelActivationStep.Process(GameController gameController)
    {
        foreach (var observer in _observers.Of<IUniqueLevelActivationStep>())
            observer.Process(gameController);
    }

    /// <summary>
    /// Observers can read the new current level from the controller, but must leave work on cells
    /// to the post-generation step.
    /// </summary>
    void IPreLevelBeginStep.Process(GameController gameController)
    {
        foreach (var observer in _observers.Of<IPreLevelBeginStep>())
            observer.Process(gameController);
    }

    void IPostCellGenerationStep.Process(GameController gameController)
    {
        foreach (var observer in _observers.Of<IPostCellGenerationStep>())
            observer.Process(gameController);
    }

    /// <summary>
    /// Observers run before the rewards, so what they read from the controller is the state before
    /// payment; the post-complete step comes after it.
    /// </summary>
    void IPreLevelCompleteStep.Process(GameController gameController)
    {
        foreach (var observer in _observers.Of<IPreLevelCompleteStep>())
            observer.Process(gameController);
    }

    void IPostLevelCompleteStep.Process(GameController gameController)
    {
        foreach (var observer in _observers.Of<IPostLevelCompleteStep>())
            observer.Process(gameController);
    }

    void IInputStringRevealsWordStep.Process(GameController gameController, string input, bool revealsNewWord)
    {
        foreach (var observer in _observers.Of<IInputStringRevealsWordStep>())
            observer.Process(gameController, input, revealsNewWord);
    }

    /// <summary>
    /// The observers receive the same list object one after another, so a change made by one is
    /// seen by those that follow.
    /// </summary>
    void IInputStringCheckIsWordsRevealedOnStep.Process(
        GameController gameController,
        List<string> wordsList,
        bool isBonusWords
    )
    {
        foreach (var observer in _observers.Of<IInputStringCheckIsWordsRevealedOnStep>())
            observer.Process(gameController, wordsList, isBonusWords);
    }

    void ICheckIsWordsRevealedWithHintOnStep.Process(
        GameController gameController,
        List<string> wordsList,
        HintType hintType
    )
    {
        foreach (var observer in _observers.Of<ICheckIsWordsRevealedWithHintOnStep>())
            observer.Process(gameController, wordsList, hintType);
    }

    /// <summary>
    /// This may be raised while another step is being walked. That works because a foreach has its
    /// own Walk with its own index, so the outer loop carries on from where it was.
    /// </summary>
    void IPostSpawnItemToCell.Process(GameController gameController, string itemId)
    {
        foreach (var observer in _observers.Of<IPostSpawnItemToCell>())
            observer.Process(gameController, itemId);
    }

    void ICellItemProcessStep.Process(GameController gameController, WordBoardCell cell, CellItem item)
    {
        foreach (var observer in _observers.Of<ICellItemProcessStep>())
            observer.Process(gameController, cell, item);
    }

    /// <summary>
    /// Comes after the item step for the same letter, so an observer here finds any item on the
    /// cell already dealt with.
    /// </summary>
    void IPostCellRevealStep.Process(GameController gameController, WordBoardCell wordBoardCell, string revealWord)
    {
        foreach (var observer in _observers.Of<IPostCellRevealStep>())
            observer.Process(gameController, wordBoardCell, revealWord);
    }

    /// <summary>
    /// No property offers the hub as this step, so a caller reaches it by converting the manager to
    /// ICellRevealStep.
    /// </summary>
    void ICellRevealStep.Process(GameController gameController, WordBoardCell revealedCell)
    {
        foreach (var observer in _observers.Of<ICellRevealStep>())
            observer.Process(gameController, revealedCell);
    }
}
