using Quillery.Challenges.WordRace.Rivals;
using Quillery.Ui;
using Quillery.Utilities.Eases;
using static Quillery.Utilities.Eases.EaseStyle;

namespace Quillery.Content.Rivals;

/// <summary>Invents the word race's rivals: a nickname, a face, a final score and a pace at which to reach it.</summary>
internal sealed class BotConfigGenerateUtilities(
    IReadOnlyList<string> nicknames,
    IReadOnlyList<string> avatarIds,
    Random random
)
{
    public const int DefaultCount = 100;
    public const int DefaultMinPoints = 50;
    public const int DefaultMaxPoints = 220;

    /// <summary>
    /// The game's curves that never fall, since a rival cannot lose medals, in the order of their numbers. The straight
    /// lines and the strong curves, which are the quintic ones again, are left out.
    /// </summary>
    private static readonly EaseStyle[] Easings =
    [
        .. Enum.GetValues<EaseStyle>()
            .Where(style => style is not (Linear or LinearEaseIn or LinearEaseOut or LinearEaseInOut))
            .Where(style => style is not (StrongEaseIn or StrongEaseOut or StrongEaseInOut))
            .Where(NeverFalls),
    ];

    public int MinPoints { get; init; } = DefaultMinPoints;

    /// <summary>Exclusive.</summary>
    public int MaxPoints { get; init; } = DefaultMaxPoints;

    public List<WordRaceBotData> GenerateBotsData(int botsCount) => [.. Enumerable.Range(0, botsCount).Select(Invent)];

    /// <summary>Any rivals may meet in a race, so none keeps an earlier one's nickname or the player's face.</summary>
    public List<WordRaceBotData> TellApart(List<WordRaceBotData> bots)
    {
        var spareNames = new Queue<string>(nicknames.Except(bots.Select(bot => bot.Name)));
        var faces = avatarIds.Where(id => id != Avatars.DefaultId).ToList();
        HashSet<string> taken = [];
        return
        [
            .. bots.Select(bot =>
                bot with
                {
                    Name = !taken.Add(bot.Name) && spareNames.TryDequeue(out var spare) ? spare : bot.Name,
                    AvatarId = faces.Contains(bot.AvatarId) ? bot.AvatarId : Pick(faces),
                }
            ),
        ];
    }

    private WordRaceBotData Invent(int index)
    {
        var (points, easing) = (random.Next(MinPoints, MaxPoints), Pick(Easings));
        return new($"bot_{index}", Pick(nicknames), Pick(avatarIds), easing, points);
    }

    private T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    private static bool NeverFalls(EaseStyle style)
    {
        const int Steps = 1000;
        var ease = EaseMethods.GetEase(style)!;
        for (var step = 1; step <= Steps; step++)
            if (ease(step, 0, 1, Steps) < ease(step - 1, 0, 1, Steps))
                return false;
        return true;
    }
}
