using Quillery.Challenges.Bars;
using Quillery.Ui;

namespace Quillery.Challenges.Widget;

/// <summary>A challenge's tile on the main screen, with its countdown below. The chest challenge needs no more.</summary>
internal class MainScreenBadge : ChallengeWidgetBadge
{
    public MainScreenBadge(string name, Sprite picture, Color? color = null)
    {
        Tile = Add(Kit.FeatureButton(picture, "", color: color).Named(name));
        Size = Tile.Size;
        var tag = Tile.Find<Pill>()!;
        tag.SetParent(null);
        Timer = Tile.Face.Add(new Countdown(tag).At(Anchor.Bottom, tag.X, tag.Y));
        tag.At(Anchor.Center, 0, 0);
    }

    protected UIButton Tile { get; }

    /// <summary>Changes to the look of a challenge that has expired and stays for its results.</summary>
    public virtual void SetupResultView() => Timer.Active = false;
}
