using Quillery.Ui;

namespace Quillery.Challenges.WordRace.Widgets;

/// <summary>A racer's avatar in a ring, which is gold for the player.</summary>
internal sealed class Portrait : Box
{
    private readonly Image _avatar;

    public Portrait(float size)
        : base(Styles.Badge(Color.White))
    {
        Size = size;
        _avatar = Add(Kit.Icon(null, size * 0.9f));
    }

    public Portrait Show(Sprite avatar, bool isPlayer)
    {
        (_avatar.Sprite, Color) = (avatar, isPlayer ? Palette.Gold : Color.White);
        return this;
    }
}
