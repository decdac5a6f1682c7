namespace Quillery.Play.Tutorials;

/// <summary>Hands the tutorial view to the game controller when the screen that holds it wakes.</summary>
internal sealed class TutorialViewInstaller(TutorialView tutorialView) : Component
{
    [Inject]
    private readonly GameController _gameController = null!;

    protected override void OnCreate() => _gameController.SetTutorialView(tutorialView);
}
