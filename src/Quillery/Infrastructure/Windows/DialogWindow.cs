using Quillery.Ui;

namespace Quillery.Infrastructure.Windows;

/// <summary>A window that is one dialog, which pops in over a shade.</summary>
internal abstract class DialogWindow : ModalWindow
{
    protected Dialog Panel { get; private set; } = null!;

    protected virtual (float FromScale, float Seconds) Entrance => (0.7f, 0.3f);

    protected abstract Dialog BuildDialog();

    protected sealed override Node Build() => Kit.Shade().With(Panel = BuildDialog());

    protected sealed override void OnAwake()
    {
        base.OnAwake();
        Panel.ScaleTo(1, Entrance.Seconds).From(Entrance.FromScale).Eased(Easing.OutBack);
    }
}
