namespace Quillery.Ui;

/// <summary>What is drawn over what in the main scene. The screens are at 0.</summary>
internal static class SortOrders
{
    public const int Background = -100;

    /// <summary>A part of a screen that a tutorial or a hint raises above the rest.</summary>
    public const int Lifted = 100;

    /// <summary>Feature windows and popups.</summary>
    public const int Popups = 200;

    /// <summary>Confetti and showers of coins.</summary>
    public const int Effects = 250;

    /// <summary>The coin counter, into which popups fly their prizes.</summary>
    public const int Coins = 300;

    /// <summary>A guided tour, which leads through windows and leaves nothing else in reach.</summary>
    public const int Tour = 350;

    public const int Notifications = 400;
}
