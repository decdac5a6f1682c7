namespace Quillery.Development.Cheats;

/// <summary>A row's request to run its cheat.</summary>
internal abstract record CheatArg(string CheatName, object[]? Params);

internal sealed record CheatWithoutArg(string CheatName) : CheatArg(CheatName, null);

internal sealed record CheatWithOneArg(string CheatName, string Text) : CheatArg(CheatName, [Text]);

internal sealed record CheatWithBoolArg(string CheatName, bool IsOn) : CheatArg(CheatName, [IsOn]);
