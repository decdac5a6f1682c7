namespace Quillery.Content.Definitions;

/// <summary>One meaning of a word.</summary>
internal sealed record Sense(PartOfSpeech Part, string Text);

/// <summary>The headings of the dictionary, in the order in which a word's page shows them.</summary>
internal enum PartOfSpeech
{
    Determiner,
    Pronoun,
    Preposition,
    Conjunction,
    Noun,
    Verb,
    Adjective,
    Adverb,
    Interjection,
}
