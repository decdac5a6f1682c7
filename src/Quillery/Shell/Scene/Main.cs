/*
 * Runs the main scene's start-up as one chain of awaited steps, from the screens, popups, game and
 * UI to the filling and lifting of the curtain. If a step throws, the later ones do not run, so
 * the game never becomes playable, and RunAsStartupStep reports the failure.
 */
using Quillery.Analytics;
using Quillery.Infrastructure.Loading;
using Quillery.Menus.Root;
using Quillery.Play;
using Quillery.Play.Features;
using Quillery.Saving;
using Quillery.Ui.Popups;
using Quillery.Ui.Screens;
using Quillery.Ui.Sounds;

namespace Quillery.Shell.Scene;

/// <summary>The main scene's start-up: initialises the managers behind the curtain, then lifts it and starts the game.</summary>
internal sealed class Main : Component
{
    [Inject]
    private readonly ScreenManager _screenManager = null!;

    [Inject]
    private readonly PopupManager _popupManager = null!;

    [Inject]
    private readonly GameController _game = null!;

    [Inject]
    private readonly ILoadingCurtain _loadingCurtain = null!;

    protected override void OnStart() => Run().RunAsStartupStep();

    private static Task Step(string eventName, Func<Task> step)
    {
        // Logged before the step runs, so the last event logged names the step that hung or
        // failed.
        EventLogger.FirebaseLog(eventName);
        return step();
    }

    private static void StartMusic()
    {
        var sounds = SoundManager.Instance;
        if (!sounds.IsMusicOn)
            return;
        // Both loops are started, but the second is silenced straight away, so only the game's
        // music is heard at first.
        sounds.Play(SoundNameContainer.BackgroundMusicGame, loop: true);
        sounds.Play(SoundNameContainer.BackgroundMusic, loop: true);
        sounds.SetLoopingAudioIsHeard(SoundNameContainer.BackgroundMusic, false);
    }

    private async Task Run()
    {
        await Step("init screen manager", _screenManager.Init);
        await Step("init popup manager", _popupManager.Init);
        var features = new FeaturesAvailabilityMonitor();
        await Step("init game controller", () => _game.Init(features));
        await Step("init ui controller", UIController.Instance.Init);
        StartMusic();
        await Step("main init finish", FillCurtain);
        await Step("game controller start game", StartGame);
    }

    private Task FillCurtain()
    {
        _loadingCurtain.FinishTask(Consts.BootStates.MainInitFinish);
        // The wait is tied to this component's Lifetime.
        return Wait.Until(() => _loadingCurtain.IsFilled, Lifetime);
    }

    private async Task StartGame()
    {
        // Hide is started but not awaited yet, so that loading is finished and the game started
        // while the curtain is still lifting. The await below holds back IsPlayable until it has
        // gone.
        var lifting = _loadingCurtain.Hide();
        SaveManager.Instance.FinishLoading();
        _game.StartGame();
        // While the curtain still covers the game.
        UnseenCollection.SoonAfterStart();
        await lifting;
        QuilleryGame.IsPlayable = true;
        Log.Info("[Startup] Playable");
    }
}
