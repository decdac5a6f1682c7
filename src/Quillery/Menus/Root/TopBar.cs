using Quillery.Ui;

namespace Quillery.Menus.Root;

/// <summary>The strip over a level: a corner button and the level's name. The coin counter has the other corner.</summary>
internal sealed class TopBar : Node
{
    public const float BarHeight = 170;

    /// <summary>From the top of the canvas to the middle of the bar's controls.</summary>
    public const float MiddleLine = 92;

    private const float TitleWidth = 420;
    private const float AppearSeconds = 0.3f;

    private readonly Label _level = Kit.Caption("", 56, TitleWidth).At(0, 24);
    private readonly Label _category = Kit.Caption("", 36, TitleWidth).Tinted(Palette.Cream).At(0, -34);
    private readonly Node _levelPlate = new Node().At(Anchor.Top, 0, -MiddleLine).Inactive();

    public TopBar()
    {
        this.Sized(Stage.Width, BarHeight).Docked(Anchor.Top);
        Add(BackButton, SettingsButton, _levelPlate.With(_level, _category));
    }

    public UIButton BackButton { get; } = CornerButton(Sprites.Back, "back").Inactive();

    public UIButton SettingsButton { get; } = CornerButton(Sprites.Gear, "settings").Inactive();

    /// <summary>A round button in the top left corner of its parent, at the same spot on every screen.</summary>
    public static UIButton CornerButton(Sprite icon, string name, Action? onClick = null) =>
        Kit.RoundButton(icon, onClick, size: 112).Named(name).At(Anchor.TopLeft, 92, -MiddleLine);

    public void SetLevel(int number, string categoryId)
    {
        _level.Phrase = Localized("LevelCaption", number);
        _category.Phrase = Localized(categoryId);
    }

    /// <param name="delay">Until the level appears. The buttons wait for it, as only a showing screen can be left.</param>
    public void ShowLevelControls(bool withTitle, float delay)
    {
        (BackButton.Active, SettingsButton.Active, _levelPlate.Active) = (false, true, withTitle);
        (Interactable, _levelPlate.Alpha) = (false, 0);
        this.KillTweens();
        this.After(delay, () => Interactable = true).Append(_levelPlate.FadeTo(1, AppearSeconds));
    }

    public void HideLevelControls() => BackButton.Active = SettingsButton.Active = _levelPlate.Active = false;
}
