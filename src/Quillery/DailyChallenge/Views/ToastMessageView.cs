using Quillery.Ui;

namespace Quillery.DailyChallenge.Views;

/// <summary>A short message that slides in, stays a moment and goes. Starting it again restarts it.</summary>
internal interface IToastMessageView
{
    void SetText(Phrase text);

    /// <summary>Leaves the way it came.</summary>
    Task Appear();

    /// <summary>Fades where it stands.</summary>
    Task AppearAndFadeOut(CancellationToken cancellationToken);

    void Hide();
}

/// <summary>A toast that rises to where this node is placed.</summary>
internal sealed class ToastMessageView : Node, IToastMessageView
{
    private const float FadeSeconds = 0.5f;
    private const float DisplaySeconds = 2;
    private const float StartY = -70;

    private readonly Pill _message;
    private Sequence? _sequence;

    public ToastMessageView(float textSize = 44, Sprite? icon = null)
    {
        var text = Kit.Text("", textSize, color: Color.White);
        _message = Add(new Pill(Styles.Tag, text, textSize * 2.2f, icon).Faded(0));
    }

    public void SetText(Phrase text) => _message.Phrase = text;

    public Task Appear() => Play().Join(_message.MoveYTo(StartY, FadeSeconds)).Task;

    public async Task AppearAndFadeOut(CancellationToken cancellationToken)
    {
        using (cancellationToken.Register(Hide))
            await Play();
        cancellationToken.ThrowIfCancellationRequested();
    }

    public void Hide()
    {
        _sequence?.Kill();
        _message.Alpha = 0;
    }

    private Sequence Play()
    {
        Hide();
        _message.Y = StartY;
        return _sequence = this.Sequence()
            .Append(_message.FadeTo(1, FadeSeconds))
            .Join(_message.MoveYTo(0, FadeSeconds))
            .Wait(DisplaySeconds)
            .Append(_message.FadeTo(0, FadeSeconds));
    }
}

/// <summary>Makes a toast the one that asks for a connection.</summary>
internal sealed class NoConnectionInfoPanelPresenter
{
    public const float TextSize = 40;

    public NoConnectionInfoPanelPresenter(IToastMessageView toastView)
    {
        toastView.SetText(Localized("WordChallenge_NoConnection"));
        toastView.Hide();
    }
}
