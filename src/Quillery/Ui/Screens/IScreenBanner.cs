namespace Quillery.Ui.Screens;

/// <summary>The banner ad at the foot of the screens, which a screen shows or hides as it is shown.</summary>
internal interface IScreenBanner
{
    /// <summary>The banner of the game board.</summary>
    void ShowBanner();

    void HideBanner();
}
