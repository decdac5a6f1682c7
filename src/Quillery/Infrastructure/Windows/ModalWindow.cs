using Quillery.Ui.Popups;

namespace Quillery.Infrastructure.Windows;

/// <summary>A window that keeps the back key from whatever lies beneath it, and is closed by that key.</summary>
internal abstract class ModalWindow : BaseWindow
{
    [Inject]
    private readonly IWindowService _windows = null!;

    [Inject]
    private readonly PopupManager _popups = null!;

    /// <summary>While false, both the back key and <see cref="Close"/> are ignored.</summary>
    protected virtual bool CanClose => true;

    public void Close()
    {
        if (CanClose)
            _windows.Close(Id);
    }

    protected override void OnAwake() => Keyboard.InterceptBack(this, OnBack);

    private bool OnBack()
    {
        // Popups lie over the windows.
        if (_popups.OpenPopups.Any())
            return false;
        Close();
        return true;
    }
}
