/*
 * Turns a click on its node into a request to the window service and plays the sound only once a
 * window has come back; clicks are heard while the component is enabled.
 */
using Quillery.Infrastructure.Windows;
using Quillery.Ui;

namespace Quillery.Menus.Elements;

/// <summary>Makes its button open a feature window, one at a time.</summary>
internal sealed class OpenWindowButton(WindowId windowId, UIButtonSoundType soundType = UIButtonSoundType.Click)
    : Component
{
    [Inject]
    private readonly IWindowService _windowService = null!;

    private bool _isOpening;

    public async Task Open()
    {
        if (_isOpening)
            return;

        _isOpening = true;
        try
        {
            if (await _windowService.OpenAndShow(windowId) is not null)
                UIButtonSound.Play(soundType);
        }
        finally
        {
            // Reset in a finally, so that an opening that throws does not leave the button deaf to
            // later clicks.
            _isOpening = false;
        }
    }

    protected override void OnCreate() => (Node as UIButton)?.Sound.Destroy();

    protected override void OnEnable() => ((Button)Node).Clicked += OnClicked;

    protected override void OnDisable() => ((Button)Node).Clicked -= OnClicked;

    private void OnClicked() => Open().Forget();
}
