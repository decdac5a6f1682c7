/*
 * Loads the glossary and the English board words, has DefinitionsFile check and compose them, and
 * overwrites the shipped file. Run's result is the exit code: 0 after writing, 1 when an
 * InvalidDataException reports faulty content, so that a calling script notices.
 */
using System.CommandLine;
using Quillery.Content.Levels;

namespace Quillery.Content.Definitions;

/// <summary>Writes the shipped definitions of the English board words.</summary>
internal static class DefinitionsCommand
{
    public static Command Create()
    {
        var listDerived = new Option<bool>("--derived")
        {
            Description = "List each word whose meaning is derived from another, for proofreading.",
        };
        var command = new Command("definitions", "Writes the definitions of the English board words.") { listDerived };
        command.SetAction(parsed => Run(parsed.GetValue(listDerived)));
        return command;
    }

    public static string[] BoardWords() => WordLists.Read(Repository.PathOf("content/words"), "en").Board;

    private static int Run(bool listDerived)
    {
        try
        {
            var (glossary, words) = (Glossary.Load(), BoardWords());
            // Printed before composing, so the list appears even when a faulty definition then
            // stops the command.
            if (listDerived)
                ListDerived(glossary, words);
            // Compose throws before the file is opened, so a fault leaves the shipped definitions
            // untouched.
            File.WriteAllText(Repository.PathOf(DefinitionsFile.Path), DefinitionsFile.Compose(glossary, words));
            Console.WriteLine($"Defined {words.Length} words in {DefinitionsFile.Path}.");
            return 0;
        }
        catch (InvalidDataException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    private static void ListDerived(Glossary glossary, string[] words)
    {
        // Ordinal order matches the order in the written file. A word gets a line for each
        // derivation, and none if Derive yields nothing.
        foreach (var word in words.Order(StringComparer.Ordinal))
        foreach (var (form, baseWord) in glossary.Derive(word))
            Console.WriteLine($"{word}: {form.Name} of {baseWord}");
    }
}
