namespace Quillery.Playtest;

/// <summary>Something that a player was told to do could not be done, or the game logged an error.</summary>
internal sealed class PlaytestException(string message) : Exception(message);
