/*
 * Offers help in two cases: when the player has been idle for a while, and when one word is left.
 * Setup must come first, as it builds both mechanisms and subscribes to the game, the screens and
 * the popups. Each level start then makes a new idle timer and chooses the active mechanisms, and
 * completing the level drops them. In between, input, popups, tutorials and screen changes go
 * through Interrupt and Resume, which stop the help on show and restart the idle count.
 */
using Quillery.Infrastructure.Remote;
using Quillery.Play.Board;
using Quillery.Play.Screens;
using Quillery.Ui.Popups;
using Quillery.Ui.Screens;

namespace Quillery.Play.Helping;

/// <summary>Shows an idle beginner a word, and lights up the last word of any level.</summary>
internal sealed class GameHelper(GameController game, ScreenManager screens, PopupManager popups)
{
    private const int IdleSeconds = 20;

    private readonly List<HelpMechanism> _activeMechanisms = [];
    private HelpMechanism _wordSelection = null!;
    private HelpMechanism _highlightLastWord = null!;
    private GameLevelConfigForCoreLoop _config = null!;
    /// <summary>
    /// Null before the first level and after a completed one; ticks, pauses and resumes then do
    /// nothing.
    /// </summary>
    private IdleTimer? _idleTimer;
    private bool _isTutorialRunning;

    public void Setup(
        GameScreen gameScreen,
        Func<List<WordBoardCell>> getEmptyCells,
        IRemoteConfig<GameLevelConfigForCoreLoop> remoteConfig
    )
    {
        game.StartLevelEvent += StartLevelHandler;
        game.LevelCompleteEvent += LevelActivityHandler;
        game.StartTargetCellHint += Interrupt;
        game.FinishTargetCellHint += Resume;
        game.OnFoundWord += (_, _) => OnFoundWordHandler();
        screens.OnSwitchingScreens += OnSwitchingScreens;
        popups.OnShowPopup += _ => Interrupt();
        popups.OnHidePopup += _ => OnHidePopup();

        _wordSelection = new(
            GameTrouble.IdlePlayer,
            new WordSelectionSolution(
                () => game.CurrentActiveLevel,
                gameScreen.ShowWordSelection,
                gameScreen.ResetWordSelection
            )
        );
        _highlightLastWord = new(GameTrouble.LastWordIsHardToFind, new ShowNotFoundWords(getEmptyCells));
        // Read once, here; StartLevelHandler asks this same object at every level.
        _config = remoteConfig.Value;
    }

    /// <summary>To be called once a second.</summary>
    public void OnTick() => _idleTimer?.UpdateCountdown();

    public void OnWheelStartInput() => Interrupt();

    public void OnWheelFinishInput()
    {
        // Letting go of the wheel must not restart the count in the middle of a tutorial;
        // OnTutorDeactivation does that.
        if (!_isTutorialRunning)
            Resume();
    }

    public void OnTutorActivation(string _)
    {
        _isTutorialRunning = true;
        Interrupt();
    }

    public void OnTutorDeactivation(string _)
    {
        _isTutorialRunning = false;
        Resume();
    }

    private void StartLevelHandler(int levelNumber)
    {
        _idleTimer = new IdleTimer(IdleSeconds);
        _idleTimer.TimeUp += CallMechanismReaction;
        // A new timer starts out running, so a tutorial that began before the level has to pause
        // it here.
        if (_isTutorialRunning)
            _idleTimer.Pause();

        // A level that was left without being completed still has its mechanisms in the list.
        _activeMechanisms.Clear();
        if (_config.Offers(HelpMechanismType.WordSelection, levelNumber))
            _activeMechanisms.Add(_wordSelection);
        // Added whatever the configuration says, unlike the word selection, which by default is
        // offered on levels 2 to 10.
        _activeMechanisms.Add(_highlightLastWord);
        // A level resumed with one word left gets its highlight now, without waiting for a found
        // word. The list must be filled by this point.
        OnFoundWordHandler();
    }

    private void LevelActivityHandler(int levelNumber)
    {
        // Comes before the clearing, because Interrupt resets only mechanisms that are still in
        // the list.
        Interrupt();
        _activeMechanisms.Clear();
        _idleTimer = null;
    }

    private void OnSwitchingScreens(string? from, string to)
    {
        if (from == Consts.Screens.Game)
            Interrupt();
        if (to == Consts.Screens.Game)
            Resume();
    }

    private void OnHidePopup()
    {
        // A popup closed on the main screen must not set the finger going on the hidden wheel.
        if (game.IsGameScreenOpen())
            Resume();
    }

    private void OnFoundWordHandler()
    {
        if (game.IsLastWordLeft())
            CallMechanismReaction(GameTrouble.LastWordIsHardToFind);
    }

    private void CallMechanismReaction(GameTrouble trouble)
    {
        foreach (var mechanism in _activeMechanisms)
            if (mechanism.HasTroubleSolution(trouble))
                mechanism.CallReaction(trouble);
    }

    private void Interrupt()
    {
        // This takes the finger off the wheel, but the reset of the last word's highlight is
        // empty, so cells already due to light up still do.
        _activeMechanisms.ForEach(mechanism => mechanism.Reset());
        _idleTimer?.Pause();
    }

    private void Resume() => _idleTimer?.Resume();

    /// <summary>Counts whole seconds down, again and again. A pause starts the count afresh.</summary>
    private sealed class IdleTimer(int duration)
    {
        private int _elapsed;
        private bool _isActive = true;

        public event Action<GameTrouble>? TimeUp;

        public void UpdateCountdown()
        {
            // While paused, the tick is not even counted. With a duration of 20, ticks 1 to 19
            // return here and the 20th fires, after which another 20 are needed.
            if (!_isActive || ++_elapsed < duration)
                return;

            Reset();
            TimeUp?.Invoke(GameTrouble.IdlePlayer);
        }

        public void Reset() => _elapsed = 0;

        public void Pause() => (_isActive, _elapsed) = (false, 0);

        /// <summary>
        /// Sets the count to zero even if the timer was not paused, so each call gives the player
        /// the full time again.
        /// </summary>
        public void Resume() => (_isActive, _elapsed) = (true, 0);
    }
}
