/*
 * Shows one button that flips the attribution service's debug log and captions itself with the new
 * state. That state is the popup's own flag, which starts as off and is not read from the service.
 */
using Quillery.Ui;
using Quillery.Ui.Popups;
using Quorvane;

namespace Quillery.Development;

/// <summary>Lets a developer switch the attribution service's debug log.</summary>
internal sealed class AdTestPopup : Popup
{
    private readonly UIButton _debugButton = Kit.Button(Caption(false), Palette.Sky, width: Dialog.ContentWidth)
        .Named("attribution log");

    private bool _isDebugLogEnabled;

    public override void Init()
    {
        base.Init();
        _debugButton.OnClick += ToggleDebugLog;
    }

    protected override Node Build() => Kit.Dialog("Ad test", onClose: () => Hide(cancelled: true), _debugButton);

    private static string Caption(bool isEnabled) => isEnabled ? "Appsflyer Log: ON" : "Appsflyer Log: OFF";

    private void ToggleDebugLog()
    {
        // Flips the flag first, since the caption and the service both take the new value.
        _isDebugLogEnabled = !_isDebugLogEnabled;
        _debugButton.Label.Text = Caption(_isDebugLogEnabled);
        OutsideServices.Attribution.SetDebugLog(_isDebugLogEnabled);
    }
}
