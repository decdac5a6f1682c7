namespace Quillery.Ui;

/// <summary>
/// Where the picture of a feature that is still locked puts what the feature brings, one thing either side of the
/// feature's rays, and the padlock hanging in front of them.
/// </summary>
internal static class UnlockPicture
{
    public const float RightPrizeX = 205;
    public const float PadlockSize = 130;

    public static readonly Vec2 LeftPrizePlace = (-215, -70);
    public static readonly Vec2 PadlockPlace = (0, -125);
}
