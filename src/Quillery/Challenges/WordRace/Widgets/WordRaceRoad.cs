using Quillery.Ui;

namespace Quillery.Challenges.WordRace.Widgets;

/// <summary>A lane for each racer, who stands as far along it as their medals take them.</summary>
internal sealed class WordRaceRoad : Image
{
    public static readonly Vec2 Extent = (900, 640);

    private const float LaneHeight = 120;
    private const float Verge = 12;

    private static readonly Color[] RivalColors =
    [
        Palette.Alert,
        Palette.Teal,
        Palette.Accent.Lighter(0.3f),
        Palette.Sky.Lighter(0.15f),
    ];

    public WordRaceRoad()
        : base(RaceArt.Road) => Size = Extent;

    /// <param name="maxPoints">The medals that take a racer to the end of the road.</param>
    public void Show(
        IReadOnlyList<WordRacePlayerData> racers,
        WordRacePlayerData leader,
        int maxPoints,
        Func<string, Sprite> avatarOf
    )
    {
        DestroyChildren();
        foreach (var (lane, racer) in racers.Index())
        {
            var color = racer.IsPlayer ? Palette.Gold : RivalColors[lane % RivalColors.Length];
            var view = Add(
                new WordRacePlayerUI(racer, avatarOf(racer.AvatarId), color, racer.PlayerId == leader.PlayerId)
            );
            var run = (Width - 2 * Verge - view.Width) * racer.Points / maxPoints;
            view.Position = (-Width / 2 + Verge + view.Width + run, ((racers.Count - 1) / 2f - lane) * LaneHeight);
        }
    }
}
