namespace Quillery.Play.Celebration;

/// <summary>Marks scenery that is to stay when the area around it is cleared.</summary>
internal sealed class DontDestroyOnWorkingAreaClear : Component;
