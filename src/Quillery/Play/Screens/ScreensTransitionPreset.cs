namespace Quillery.Play.Screens;

/// <summary>The timings of the change from the main screen to a level, in seconds.</summary>
internal static class ScreensTransitionPreset
{
    public const float MainScreenHideFadeDuration = 0.3f;
    public const float BackgroundsFadeDuration = 0.35f;
    public const float WidgetsFadeDuration = 0.3f;
    public const float GameScreenShowDelay = 0.5f;
    public const float BackgroundTransitionDelayFromMain = 0.25f;
}
