namespace Quillery.Menus.Elements;

/// <summary>The colours of one part of a switch.</summary>
internal sealed record ToggleColor(Color ColorOn, Color ColorOff);

/// <summary>The pictures of one part of a switch.</summary>
internal sealed record ToggleSprite(Sprite SpriteOn, Sprite SpriteOff);

/// <summary>A part that moves and turns when its switch goes on.</summary>
internal sealed record ToggleOffset(Node Target, Vec2 Offset, float Duration = 0.5f, float Rotation = 45)
{
    public Vec2 StartPos { get; set; }

    public Vec2 EndPos => StartPos + Offset;
}

/// <summary>An animated switch. Its look is a set of images by id, each with a colour or a picture for either state.</summary>
internal sealed class ToggleButton : BaseToggle
{
    public const string IconId = "Icon";
    public const string TextId = "Text";

    public Dictionary<string, Image> TargetImages { get; } = [];

    public Dictionary<string, ToggleColor> ToggleColors { get; } = [];

    public Dictionary<string, ToggleSprite> ToggleSprites { get; } = [];

    public List<ToggleOffset> ToggleOffsets { get; } = [];

    /// <summary>Takes the colours listed under <see cref="TextId"/>.</summary>
    public Label? Label { get; init; }

    /// <summary>Call once, with the moving parts in their off positions.</summary>
    public override void Init()
    {
        StateChange += (_, _) => RedrawView(showAnimation: true);
        ToggleOffsets.ForEach(part => part.StartPos = part.Target.Position);
    }

    public override void SetSilently(bool isOn)
    {
        base.SetSilently(isOn);
        RedrawView(showAnimation: false);
    }

    public void SetLabelText(Phrase text) => Label?.Phrase = text;

    public void SetIconSprite(Sprite sprite) => TargetImages[IconId].Sprite = sprite;

    public void RedrawView(bool showAnimation)
    {
        foreach (var (id, image) in TargetImages)
        {
            Tint(image, id);
            if (ToggleSprites.TryGetValue(id, out var sprites))
                image.Sprite = IsOn ? sprites.SpriteOn : sprites.SpriteOff;
        }
        Tint(Label, TextId);
        foreach (var part in ToggleOffsets)
            Move(part, showAnimation);
    }

    private void Tint(Graphic? graphic, string id)
    {
        if (ToggleColors.TryGetValue(id, out var colors))
            graphic?.Color = IsOn ? colors.ColorOn : colors.ColorOff;
    }

    private void Move(ToggleOffset part, bool animated)
    {
        var (position, rotation) = IsOn ? (part.EndPos, part.Rotation) : (part.StartPos, 0);
        part.Target.KillTweens();
        if (animated)
        {
            part.Target.MoveTo(position, part.Duration).Eased(Easing.InOutSine);
            part.Target.RotateTo(rotation, part.Duration);
        }
        else
            part.Target.At(position).Rotated(rotation);
    }
}
