/*
 * Three cloud transitions that only supply layers and figures; CloudAnimator builds and plays the
 * sequences. None overrides InsertLeaving, so the clouds go out the way they came. Layers are
 * listed from farthest to nearest.
 */
namespace Quillery.Ui.Transitions;

/// <summary>Clouds that close in from two opposite corners.</summary>
internal sealed class CloudTransitionDiagonalAnimator()
    : CloudAnimator(
        id: 836863755,
        new(new CloudLayer(3, 5, haze: 0.6f), At: 0.1f, Travel: -Distance, Cover: (120, 440)),
        new(new CloudLayer(3, 4, haze: 0), At: 0.2f, Travel: Distance, Cover: (-120, -560))
    )
{
    /// <summary>
    /// One number for both axes, negated for the far layer so that the two meet from opposite
    /// sides.
    /// </summary>
    private const float Distance = 3000;
}

/// <summary>Clouds that close like curtains.</summary>
internal sealed class CloudTransitionFromSidesAnimator()
    : CloudAnimator(
        id: -1282662461,
        new(new CloudLayer(2, 8, haze: 0.6f), At: 0.1f, Travel: (-Distance, 0), Cover: (320, 60)),
        new(new CloudLayer(2, 8, haze: 0), At: 0.2f, Travel: (Distance, 0), Cover: (-440, -40))
    )
{
    /// <summary>
    /// The far layer starts at 320 + 3000 = 3320 and moves left to 320.
    /// </summary>
    private const float Distance = 3000;
}

/// <summary>Clouds that rise over the lower part of an open sky.</summary>
internal sealed class CloudTransitionScreenAnimator()
    : CloudAnimator(
        id: -1762651256,
        new(new CloudLayer(3, 1, haze: 1), At: 0, Travel: (0, Distance), Cover: (0, -300)),
        new(new CloudLayer(4, 1, haze: 0.5f), At: 0.1f, Travel: (0, Distance), Cover: (60, -520)),
        new(new CloudLayer(4, 2, haze: 0), At: 0.2f, Travel: (0, Distance), Cover: (0, -860))
    )
{
    /// <summary>
    /// The nearest layer climbs from -1860 to -860.
    /// </summary>
    private const float Distance = 1000;
}
