/*
 * Lays out the result dialog and turns clicks into events, leaving what they lead to to the
 * presenter. Two independent switches govern keep playing: the connection state picks one of two
 * buttons inside a shared holder, while the day's outcome shows or hides the holder itself.
 * SetUncompleted or SetCompleted has to be called before Enable, because the buttons start hidden
 * and Enable only unlocks and fades in. Disable hides them again after its fade, so the next
 * showing needs the choice made anew.
 */
using Quillery.DailyChallenge.Status;
using Quillery.DailyChallenge.Views;
using Quillery.Ui;

namespace Quillery.DailyChallenge.Ending;

/// <summary>Whether the end screen can offer to play on, which needs a connection.</summary>
internal enum KeepPlayingButtonState
{
    Online = 0,
    Offline = 1,
}

/// <summary>The day's result, with the ways on from it.</summary>
internal interface IEndScreenView
{
    event Action? KeepPlayingPressed;

    event Action? LeavePressed;

    event Action? ContinuePressed;

    IToastMessageView NoConnectionInfoPanelView { get; }

    void SetKeepPlayingText(Phrase text);

    /// <summary>Chooses between the two keep-playing buttons, neither of which shows on a completed day.</summary>
    void SetKeepPlayingState(KeepPlayingButtonState state);

    void SetWordsDiscovered(int wordsDiscovered, int totalWordsToDiscover);

    Task Enable();

    void ForceDisable();

    Task Disable();

    void SetUncompleted();

    void SetCompleted();

    void Lock();

    void Unlock();
}

/// <inheritdoc cref="IEndScreenView"/>
internal sealed class EndScreenView : FadingView, IEndScreenView
{
    private const float AppearSeconds = 0.4f;
    private const float ButtonWidth = 620;
    private const float ToastLine = 220;

    private readonly PercentageScore _percentageScore = new();
    private readonly UIButton _online = Kit.VideoButton("", width: ButtonWidth).Named("keep playing");
    private readonly UIButton _offline = Kit.Button("", Palette.Disabled, width: ButtonWidth, icon: Sprites.WifiOff)
        .Named("keep playing offline");

    // As tall and as wide as the way on above it: leaving is as much a choice as playing on.
    private readonly UIButton _leave = Kit.Button(Localized("WordChallenge_Leave"), Palette.Indigo, width: ButtonWidth);
    private readonly UIButton _continue = Kit.GoButton(Localized("WordChallenge_Continue"));
    /// <summary>
    /// Holds both keep-playing buttons in a single place of the dialog, so swapping one for the
    /// other does not move the buttons below.
    /// </summary>
    private readonly Node _keepPlaying;

    public EndScreenView()
        : base(AppearSeconds)
    {
        var toast = new ToastMessageView(NoConnectionInfoPanelPresenter.TextSize).At(Anchor.Bottom, 0, ToastLine);
        NoConnectionInfoPanelView = toast;
        _keepPlaying = new Node().Sized(ButtonWidth, Kit.ButtonHeight).With(_online, _offline);
        this.Stretched()
            .Add(
                Kit.Shade().Faded(0.5f),
                Kit.Dialog(HeaderPresenter.Title, _percentageScore, _keepPlaying, _leave, _continue),
                toast
            );
        // Until an outcome is set, no way on is offered.
        HideButtons();

        _online.Clicked += () => KeepPlayingPressed?.Invoke();
        // The offline button raises the same event as the online one; the presenter checks the
        // connection itself and answers with the toast.
        _offline.Clicked += () => KeepPlayingPressed?.Invoke();
        _leave.Clicked += () => LeavePressed?.Invoke();
        _continue.Clicked += () => ContinuePressed?.Invoke();
    }

    public event Action? KeepPlayingPressed;

    public event Action? LeavePressed;

    public event Action? ContinuePressed;

    public IToastMessageView NoConnectionInfoPanelView { get; }

    /// <summary>
    /// Both buttons carry the text, so it stays the same when the connection changes.
    /// </summary>
    public void SetKeepPlayingText(Phrase text) => _online.Label.Phrase = _offline.Label.Phrase = text;

    /// <summary>
    /// Touches only the two buttons, not their holder. A change on a completed day therefore stays
    /// out of sight, but is in force if the holder is shown later.
    /// </summary>
    public void SetKeepPlayingState(KeepPlayingButtonState state) =>
        (_online.Active, _offline.Active) = state switch
        {
            KeepPlayingButtonState.Online => (true, false),
            KeepPlayingButtonState.Offline => (false, true),
            _ => throw new ArgumentOutOfRangeException(nameof(state)),
        };

    /// <summary>
    /// The ring's animation is not awaited, so the caller can go on to fade the screen in while it
    /// fills.
    /// </summary>
    public void SetWordsDiscovered(int wordsDiscovered, int totalWordsToDiscover) =>
        _percentageScore.UpdateProgress(wordsDiscovered, totalWordsToDiscover).Forget();

    public Task Enable()
    {
        // Lifts the lock left by Disable, ForceDisable or a keep-playing press before the fade
        // begins.
        Unlock();
        return Fade(0, 1);
    }

    /// <summary>
    /// Works at once, without a fade, and leaves the buttons as they were chosen, unlike Disable.
    /// </summary>
    public void ForceDisable()
    {
        Lock();
        SetAlpha(0);
    }

    public async Task Disable()
    {
        Lock();
        // The buttons stay in the dialog while it fades out. If Fade returns false they are not
        // hidden, and the last choice stands.
        if (await Fade(1, 0))
            HideButtons();
    }

    public void SetUncompleted() => (_keepPlaying.Active, _leave.Active, _continue.Active) = (true, true, false);

    public void SetCompleted() => (_keepPlaying.Active, _leave.Active, _continue.Active) = (false, false, true);

    private void HideButtons() => _keepPlaying.Active = _leave.Active = _continue.Active = false;
}
