namespace Quillery.Ui;

/// <summary>Marks a view that is meant to lie over whatever is beneath it, as a hand showing a swipe does.</summary>
internal sealed class Covering : Component;
