using Quillery.Ui;
using Quillery.Ui.Screens;

namespace Quillery.Play.Tutorials;

/// <summary>Shades the game screen and takes the pointer from all but what a tutorial has lifted above it.</summary>
internal sealed class TutorialView : AdjustRectTransformForSafeArea
{
    /// <summary>Above the wheel, the cells and the buttons that tutorials lift.</summary>
    private const int GuidanceSortOrder = SortOrders.Lifted + 2;

    private const float ShadeStrength = 0.7f;
    private const float ShadeSeconds = 0.3f;
    private const float ArrowSeconds = 1;
    private const float ArrowSize = 150;

    private static readonly Vec2 UsualBoxSize = (1024, 210);

    private readonly Box _shade = Kit.Shade();
    private readonly TutorialPathAnimationView _pathAnimationView = new() { SortOrder = GuidanceSortOrder };
    private readonly Box _shuffleImage = new Box(Styles.Slab(Palette.Accent, lip: 6))
        .With(Kit.Icon(Sprites.Shuffle, 80).At(0, 3))
        .Inactive();
    private readonly List<Node> _spawnedPointers = [];

    public TutorialView()
    {
        Active = false;
        // Reaches over the banner's strip too, on a screen that leaves one.
        Add(_shade.Stretched(0, 0, 0, -BannerRoom), _pathAnimationView, MessageBoxView, _shuffleImage);
    }

    public TutorialMessageBoxView MessageBoxView { get; } = new() { SortOrder = GuidanceSortOrder };

    public void SetInputBlockingViewVisible(bool isVisible)
    {
        Active = isVisible;
        _shade.KillTweens();
        if (isVisible)
            _shade.FadeTo(ShadeStrength, ShadeSeconds).From(0);
    }

    public void SetTextboxVisible(bool isVisible, bool showButton, Vec2? size = null)
    {
        MessageBoxView.SetSize(size ?? UsualBoxSize);
        MessageBoxView.SetMessageBoxVisible(isVisible, showButton);
    }

    public void SetTextboxText(Phrase bodyText, Phrase? buttonText = null) =>
        MessageBoxView.SetMessageText(bodyText, buttonText);

    public void SetPointerPathAnimationVisible(bool isVisible) => _pathAnimationView.SetVisible(isVisible);

    public void ShowPathAnimation(IEnumerable<Vec2> screenPoints) => _pathAnimationView.SetPath(screenPoints);

    /// <summary>Adds an arrow that keeps moving from the offset to the element's edge.</summary>
    public void AddPointer(Node targetElement, Vec2 offset)
    {
        var arrow = Kit.Icon(Sprite.Load("sprites/tutorial/arrow"), ArrowSize).Named("arrow").At(offset);
        (arrow.Pivot, arrow.SortOrder) = (Anchor.Top, GuidanceSortOrder);
        arrow.Rotation = offset == Vec2.Zero ? 0 : (-offset).Angle - Vec2.Up.Angle;
        _spawnedPointers.Add(targetElement.Add(arrow));

        // It fades at both ends of its way, so that it is not seen to jump back.
        const float Fade = ArrowSeconds / 6;
        arrow
            .Sequence()
            .Append(arrow.MoveTo(offset.Normalized * targetElement.Size.Length / 2, ArrowSeconds).Eased(Easing.Linear))
            .Join(arrow.FadeTo(1, Fade).From(0))
            .Insert(ArrowSeconds - Fade, arrow.FadeTo(0, Fade).Eased(Easing.InQuad))
            .Looped();
    }

    public void RemoveAllPointers()
    {
        _spawnedPointers.ForEach(arrow => arrow.Destroy());
        _spawnedPointers.Clear();
    }

    public void SetShuffleImagePosition(Node element) => element.Add(_shuffleImage).Stretched();

    public void SetActiveShuffleImage(bool isActive)
    {
        _shuffleImage.Active = isActive;
        if (!isActive)
            Add(_shuffleImage);
    }
}
