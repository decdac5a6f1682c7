/*
 * Draws one level as a tile that Setup can refill for another level at any time. Setup picks a
 * layout by letter count for LevelPreviewText, then drives two separate motions: the tile's own
 * breathing, run by id through UIAnimation, and the gold indicator's looping pulse, held in a
 * field. Both must be stopped or restarted correctly on reuse, since they outlive a single Setup.
 */
using Quillery.Levels;
using Quillery.Ui;
using Quillery.Ui.Animation;

namespace Quillery.Menus.LevelList;

/// <summary>How a wheel of this many letters is drawn in small.</summary>
internal sealed record LevelPreviewSetting(int LetterCount, float Radius, int FontSize, float YPos);

/// <summary>A level as a small wheel of its letters over its number. The current level pulses.</summary>
internal sealed class LevelItemUI : ClickableListItem
{
    public static readonly Vec2 ItemSize = (200, 220);

    private const string CurrentLevelAnimationId = "current_level";
    private const float DiscSize = 166;
    private const float IndicatorSize = 190;
    /// <summary>
    /// Five percent above IndicatorSize: 190 * 1.05 = 199.5.
    /// </summary>
    private const float PulsedIndicatorSize = 199.5f;
    private const float PulseSeconds = 1;

    // The disc stands above the middle, leaving the level's name room below it.
    private const float DiscY = 14;
    private const float NameLine = 24;

    /// <summary>
    /// Used when no setting matches the letter count. Five letters get radius 48 and font size 38
    /// from here, as does a locked level, whose letters are replaced by an empty string.
    /// </summary>
    private static readonly LevelPreviewSetting DefaultPreview = new(0, Radius: 48, FontSize: 38, YPos: 2);

    private static readonly LevelPreviewSetting[] LetterPreviewSettings =
    [
        new(3, Radius: 38, FontSize: 50, YPos: 0),
        new(4, Radius: 42, FontSize: 42, YPos: 4),
        new(7, Radius: 52, FontSize: 32, YPos: 2),
    ];

    private readonly Box _currentLevelIndicator = new Box(Styles.Knob(Palette.Gold)).Named("current").Inactive();
    private readonly Box _disc = new Box(Styles.WheelDisc).Sized(DiscSize);
    private readonly Image _lockedIcon = Kit.Icon(Sprites.Lock, 76);
    private readonly LevelPreviewText _levelPreview = new();
    private readonly Pill _displayName = Kit.Tag("", 124, height: 56);
    private Sequence? _pulse;

    public LevelItemUI()
    {
        Size = ItemSize;
        UIButton.Showing(
            new Node().At(0, DiscY).With(_currentLevelIndicator, _disc, _lockedIcon, _levelPreview),
            _displayName.At(Anchor.Bottom, 0, NameLine)
        );
        // The two axes are separate animations under one id, so that Setup can play or stop them
        // together.
        Attach(Breathing(UIAnimation.Type.ScaleX));
        Attach(Breathing(UIAnimation.Type.ScaleY));
    }

    /// <summary>
    /// A click therefore reports only the index, and a handler must find the level from that.
    /// </summary>
    protected override object? ReportedData => null;

    /// <summary>
    /// Matches the count exactly and returns null when there is no such setting; it does not look
    /// for the nearest one.
    /// </summary>
    public static LevelPreviewSetting? GetLevelPreviewSetting(int letterCount) =>
        Array.Find(LetterPreviewSettings, setting => setting.LetterCount == letterCount);

    public void Setup(LevelData levelData, bool isCurrentLevel, ILevelProgress progress)
    {
        var isLocked = progress.IsLevelLocked(levelData);
        ShowIndicator(isCurrentLevel);
        (_lockedIcon.Active, UIButton.Interactable) = (isLocked, !isLocked);
        _disc.Style = isLocked ? Styles.Glass : Styles.WheelDisc;
        _displayName.Label.Text = $"{levelData.GameLevelNumber}";

        var letters = isLocked ? "" : levelData.Letters;
        var preview = GetLevelPreviewSetting(letters.Length) ?? DefaultPreview;
        _levelPreview.At(0, preview.YPos).Show(letters, preview.Radius, preview.FontSize);

        // Breathing depends on the level being unlocked and not completed, whereas isCurrentLevel
        // governs only the gold indicator.
        if (isLocked || progress.IsLevelCompleted(levelData))
        {
            UIAnimation.StopAllById(this, CurrentLevelAnimationId);
            // Stopping can catch the tile partway, anywhere between 1 and 1.04, so its scale is
            // put back by hand.
            Scale = 1;
        }
        else
            UIAnimation.PlayAllById(this, CurrentLevelAnimationId);
    }

    private static UIAnimation Breathing(UIAnimation.Type axis) =>
        new(axis)
        {
            Id = CurrentLevelAnimationId,
            FromValue = 1,
            ToValue = 1.04f,
            Duration = PulseSeconds,
            Ease = UIAnimation.Style.EaseOut,
            Loop = UIAnimation.LoopType.Reverse,
        };

    private void ShowIndicator(bool isShown)
    {
        // An unchanged state returns early, so refreshing the current level does not make its
        // pulse jump back to the start.
        if (_currentLevelIndicator.Active == isShown)
            return;

        // The size is reset because an earlier pulse may have left the indicator larger than its
        // resting size.
        _currentLevelIndicator.Sized(IndicatorSize).Active = isShown;
        _pulse?.Kill();
        // One loop takes two seconds, growing from 190 to 199.5 in the first and shrinking back in
        // the second.
        if (isShown)
            _pulse = this.Sequence()
                .Append(_currentLevelIndicator.ResizeTo(PulsedIndicatorSize, PulseSeconds).Eased(Easing.OutQuad))
                .Append(_currentLevelIndicator.ResizeTo(IndicatorSize, PulseSeconds).Eased(Easing.OutQuad))
                .Looped();
    }
}
