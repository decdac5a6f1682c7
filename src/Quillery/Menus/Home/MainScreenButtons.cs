namespace Quillery.Menus.Home;

/// <summary>
/// What each feature puts on the main screen. A feature adds its button to one of the screen's slots from its
/// installer, and the screen places them all as it is made.
/// </summary>
internal static class MainScreenButtons
{
    private static readonly RunLocal<List<Func<MainScreen, Node?>>> Places = new(() => []);

    /// <param name="place">
    /// Adds the feature's button to a slot. The node that it returns, if any, is laid over the whole screen, for what
    /// works beside the button.
    /// </param>
    public static void Add(Func<MainScreen, Node?> place) => Places.Value.Add(place);

    public static IEnumerable<Node> PlaceAll(MainScreen screen) =>
        [.. Places.Value.Select(place => place(screen)).OfType<Node>()];
}
