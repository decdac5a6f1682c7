/*
 * Draws one selectable portrait and reports clicks on it by id. The item doesn't select itself: a
 * click only raises OnClick, and the owner answers by calling SetSelect on its items. The node's
 * Name doubles as the avatar id.
 */
using Quillery.Ui;

namespace Quillery.Menus.PlayerInfo;

/// <summary>A portrait to choose, in a ring that shows whether it is chosen.</summary>
internal sealed class AvatarItem : Node
{
    public const float Side = 172;

    private readonly Image _avatarIcon = Kit.Icon(null, Side - 20);
    private readonly Box _outline = new Box(Styles.PortraitRing).Stretched();
    private readonly Box _tick = new Box(Styles.Badge(Palette.Chosen)).Sized(58).With(Kit.Icon(Sprites.Check, 34));

    /// <summary>
    /// The click handler reads Name when it runs, so Setup may follow construction.
    /// </summary>
    public AvatarItem() =>
        this.Sized(Side)
            .With(
                Kit.Pressable(onClick: () => OnClick?.Invoke(Name))
                    .Stretched()
                    .Showing(_outline, _avatarIcon, _tick.Docked(Anchor.BottomRight).Inactive())
            );

    /// <summary>Raised with the avatar's id.</summary>
    public event Action<string>? OnClick;

    /// <summary>
    /// The tick's visibility is the only record of the choice.
    /// </summary>
    public bool IsSelected => _tick.Active;

    public void Setup(Sprite sprite, string avatarId) => (_avatarIcon.Sprite, Name) = (sprite, avatarId);

    public void SetSelect(bool isSelected) =>
        (_outline.Color, _tick.Active) = (isSelected ? Palette.Chosen : Color.White, isSelected);
}
