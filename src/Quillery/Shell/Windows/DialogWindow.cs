using Quillery.Ui;
using Quillery.Ui.Popups;

namespace Quillery.Shell.Windows;

/// <summary>A window that is one dialog over a shade. It pops in, and the back key closes it.</summary>
internal abstract class DialogWindow : BaseWindow
{
    private const float PopSeconds = 0.3f;

    private Dialog _dialog = null!;

    [Inject]
    private readonly IWindowService _windows = null!;

    protected virtual bool CanClose => true;

    protected abstract Dialog BuildDialog();

    protected sealed override Node Build() => Kit.Shade().With(_dialog = BuildDialog());

    protected sealed override void OnAwake()
    {
        _dialog.ScaleTo(1, PopSeconds).From(0.7f).Eased(Easing.OutBack);
        Keyboard.InterceptBack(this, OnBack);
    }

    protected void Close()
    {
        if (CanClose)
            _windows.Close(Id);
    }

    private bool OnBack()
    {
        // Popups lie over the windows.
        if (PopupManager.Instance.OpenPopups.Any())
            return false;
        Close();
        return true;
    }
}
