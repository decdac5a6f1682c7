/*
 * Chooses, loads and fades the picture behind the screens, and prepares the next level ahead of
 * time. ShowBackgroundOf finds the picture by name and hands it to the backdrop, then preloads
 * what the following level needs. The preloads are started without being awaited, so they don't
 * hold up the transition.
 */
using Quillery.Levels;
using Quillery.Play.Screens;
using Quillery.Play.Wheel;

namespace Quillery.Menus.Root;

// Which picture lies behind the screens.
internal sealed partial class UIController
{
    private readonly Backdrop _backdrop = new(MainBackground);

    private static Sprite MainBackground => Sprite.Load("backgrounds/main");

    /// <summary>The month's English name in lower case, as pictures and text keys spell it.</summary>
    public static string GetMonthByNumber(int month) =>
        System.Globalization.DateTimeFormatInfo.InvariantInfo.GetMonthName(month).ToLowerInvariant();

    public void SetBackground(Sprite sprite, float delay) =>
        _backdrop.CrossFade(sprite, ScreensTransitionPreset.BackgroundsFadeDuration, delay);

    public Sprite GetBackSprite() => _backdrop.Sprite;

    /// <summary>
    /// Null when there is no such picture, which callers have to allow for.
    /// </summary>
    private static Sprite? FindBackground(string name) => Resources.Sprite($"backgrounds/{name}");

    private void PreloadLevel(int levelNumber)
    {
        FindBackground(_game.GetCategoryInfoByGlobalLevelNumber(levelNumber).FullImageId)?.Preload().Forget();
        PreloadWords(levelNumber).Forget();
    }

    /// <summary>
    /// The order matters: the level is looked up only after its pack has been preloaded, and the
    /// wheel's disc is painted only if that lookup succeeds.
    /// </summary>
    private async Task PreloadWords(int levelNumber)
    {
        await _game.PackManager.Preload(levelNumber);
        if (_game.PackManager.GetDataInfosByLevelNumber(levelNumber, out _, out _, out var level))
            await LetterWheel.PrepaintDisc(level);
    }

    private void PreloadNextLevel() => PreloadLevel(_game.LastCompletedLevelNumber + 1);

    private void ShowBackgroundOf(ActiveLevel level)
    {
        var isDaily = level.Mode == LevelMode.Daily;
        // A daily level takes its picture from the current month, such as "daily_july" in July;
        // others take their category's.
        var name = isDaily ? $"daily_{GetMonthByNumber(Clock.Now.Month)}" : level.CategoryInfo.FullImageId;
        // A missing picture keeps the old background and also skips preloading the next level.
        if (FindBackground(name) is not { } picture)
        {
            Log.Error($"Streaming asset not found: backgrounds/{name}.jpg");
            return;
        }

        picture.Preload().Forget();
        SetBackground(picture, ScreensTransitionPreset.BackgroundTransitionDelayFromMain);
        if (!isDaily)
            PreloadLevel(level.LevelData.GameLevelNumber + 1);
    }
}
