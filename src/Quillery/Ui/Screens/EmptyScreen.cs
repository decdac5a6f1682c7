namespace Quillery.Ui.Screens;

/// <summary>A screen with nothing on it and no behaviour of its own.</summary>
internal sealed class EmptyScreen : Screen
{
    protected override Node Build() => new();
}
