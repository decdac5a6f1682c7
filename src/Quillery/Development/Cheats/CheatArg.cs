namespace Quillery.Development.Cheats;

/// <summary>A row's request to run its cheat.</summary>
internal abstract record CheatArg(string CheatName, object[]? Params);

/// <summary>A cheat that takes nothing.</summary>
internal sealed record CheatWithoutArg(string CheatName) : CheatArg(CheatName, null);

/// <summary>A cheat that takes a text.</summary>
internal sealed record CheatWithOneArg(string CheatName, string Text) : CheatArg(CheatName, [Text]);

/// <summary>A cheat that is switched on or off.</summary>
internal sealed record CheatWithBoolArg(string CheatName, bool IsOn) : CheatArg(CheatName, [IsOn]);
