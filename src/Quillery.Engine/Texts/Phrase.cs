namespace Quillery.Engine.Texts;

/// <summary>A text that is worked out again when the language changes. A plain string converts to one that never varies.</summary>
public sealed class Phrase(Func<string> resolve)
{
    public static implicit operator Phrase(string text) => new(() => text);

    public override string ToString() => resolve();
}
