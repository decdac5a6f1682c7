/*
 * Lays out an icon and a caption in a row, both sized from one height, and lets callers replace
 * either.
 */
using Quillery.Ui;

namespace Quillery.Menus.Elements;

/// <summary>A picture with a short text beside it.</summary>
internal sealed class TextImageWidget : Row
{
    private readonly Image _sprite;
    private readonly Label _labelValue;

    public TextImageWidget(float height = 96)
    {
        // The gap and the text scale with the picture: a height of 96 gives 9.6 and 52.8.
        Spacing = height * 0.1f;
        Add(_sprite = Kit.Icon(null, height), _labelValue = Kit.Caption("", height * 0.55f));
    }

    public void SetSprite(Sprite icon) => _sprite.Sprite = icon;

    public void SetText(Phrase text) => _labelValue.Phrase = text;

    public void SetSpriteAndText(Sprite icon, Phrase text)
    {
        SetSprite(icon);
        SetText(text);
    }
}
