/*
 * Lays a framed panel behind a full-canvas picture, with the category's name in the strip below,
 * and fills both in when a category is shown.
 */
using Quillery.Levels;
using Quillery.Ui;

namespace Quillery.Play.Screens;

/// <summary>A category's picture as a photograph. At full size the picture fills the canvas and the frame lies outside.</summary>
internal sealed class CategoryCard : Node
{
    private const float Margin = 44;
    private const float CaptionHeight = 210;

    private readonly Image _picture = Kit.Background();
    private readonly Label _name = Kit.Text(size: 100, width: Stage.Width);

    public CategoryCard() =>
        this.Sized(Stage.Width, Stage.Height)
            .With(
                new Box(Styles.Panel).Stretched(-Margin, -Margin, -Margin, -CaptionHeight),
                _picture,
                _name.At(Anchor.Bottom, 0, -CaptionHeight * 0.46f)
            );

    public void Show(CategoryInfo category)
    {
        _name.Phrase = Localized(category.Id);
        // Without a sprite the card keeps its previous picture under the new name.
        if (Resources.Sprite($"backgrounds/{category.FullImageId}") is { } picture)
            _picture.Sprite = picture;
        else
            Log.Error($"[TransitScreen] There is no background named {category.FullImageId}");
    }
}
