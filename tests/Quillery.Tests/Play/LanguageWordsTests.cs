/*
 * Plays one level per language through a Player to check that everyday words count as extra words
 * and blocked words are turned down. Each row of Words gives a language code and two
 * space-separated lists. LevelSpelling walks the language's levels until Spells finds three words
 * of each list that the wheel can form and the board does not hold. The test then opens that
 * level, enters the everyday words before the blocked ones, and judges each by the sound it makes
 * and all of them by the board's found words.
 */
using Quillery.Levels;
using Quillery.Playtest;

namespace Quillery.Tests.Play;

/// <summary>Plays a level in each language with forms a native speaker swipes and words the lists block.</summary>
public sealed class LanguageWordsTests
{
    /// <summary>
    /// How many words of each kind a level must offer and the test enters. A higher number makes
    /// fewer levels qualify, and LevelSpelling throws when none does.
    /// </summary>
    private const int Swipes = 3;

    // Everyday forms, and blocked words (slurs, obscenities, insults, sex organs, rape, hate movements) with the
    // ones blocked by root and lemma first. The test plays the first level whose wheel spells three of each that are
    // not on its board, so that a new deal of the levels finds another.
    public static TheoryData<string, string, string> Words =>
        new()
        {
            {
                "ru",
                "куда рад удар рука рода код нас так итак стану все вас света еду суда суде окна окне она руки дом "
                    + "дома дому река реки нос носа сон сна сад сада сок сока кот кота рот рта лес леса стол стола окно сто "
                    + "три два они оно мой моя наш наша ваш как там тут вот кто что где нога ноги вода воды это мне нет "
                    + "меня его тебя если тебе чтобы есть для когда здесь был знаю было может быть будет вам очень могу еще "
                    + "уже или нам чем",
                "анус урод уроде урода твари тварь стерв стерва шмар шмару шмара шмаре секс секса сукин сукино сукина "
                    + "нацист скотин анусе сри срет сру срут сса елда ебло азер ебу еби ебал ебла негр чмо жоп срал даун"
            },
            {
                "es",
                "con nos asi son sin cosa casi caso eso esa sea tan tal alto ten ante nota casa mesa toca cena otra "
                    + "otro nada todo toda pero para como este esta ella mano mas les los las del sus una uno dos tres vida "
                    + "que por bien aqui esto vamos muy hay ahora algo estoy tengo estas puedo solo soy tiene bueno fue ser "
                    + "hacer todos era eres vez creo ese voy puede sabes hola dios quien nunca donde favor señor mejor "
                    + "estan usted mucho hace ahi ver hasta años",
                "ano anos anal pene penes nazi semen vulva sexo violad viole violo violar tetona guarra esperma joda "
                    + "cago teta tetas culo puta puto putos putas jode joden caga culea cagar jodan coña putea puteo verga "
                    + "porno"
            },
            {
                "fr",
                "lui ils loi via soi sol vie lire voie roi vol lie voit ait vit lit oui ses base baisse elle elles "
                    + "les des une son sont tout tous rien mais nous vous avec dire fait faire plus bien avoir ete etre que "
                    + "est pour qui dans par pas sur aux cette ont comme aussi leur peut ces deux ans donc cours moins sans "
                    + "entre peu prix dont effet pays cas mois leurs taux temps ainsi soit faut fois sera etait chez monde "
                    + "alors sous reste trois non notre doit",
                "etron etrons anus sexe sexes penis garce viol viols viola violas viole violat baise baises sperme "
                    + "cretin idiot idiote con cul culs cons pute chie chies bite pede negre negro rital ritale conne chier "
                    + "pisse catin nique"
            },
        };

    [Theory]
    [MemberData(nameof(Words))]
    public void A_level_pays_everyday_forms_and_refuses_blocked_words(string code, string everyday, string blocked)
    {
        // The rows use lower-case codes while the enum members are upper-case, so "ru" only parses
        // to Lang.RU with the case ignored. An unknown code throws here, before a player is made.
        var language = Enum.Parse<Lang>(code, ignoreCase: true);
        var (level, accepted, refused) = LevelSpelling(language, everyday.Split(' '), blocked.Split(' '));
        // The level and words are picked at run time, so the output names them; without this a
        // passing run would not show what was played.
        TestContext.Current.TestOutputHelper?.WriteLine(
            $"level {level}: {string.Join(' ', accepted)} | {string.Join(' ', refused)}"
        );
        using var player = Player.Resume(level, setup: new() { Language = code }).OpenLevel();

        // Each word is paired with the one sound it must make. The everyday words come first,
        // which gives FoundWords the same order as accepted in the last assertion.
        foreach (
            var (word, sound) in accepted
                .Select(word => (word, "word_extra"))
                .Concat(refused.Select(word => (word, "word_invalid")))
        )
        {
            // Clearing the sounds before each word stops one word's sound from counting for the
            // next.
            player.Heard.Clear();
            player.Enter(word);
            // Sounds without the "word_" prefix are ignored, but exactly one with it must be
            // heard: a word that made both the extra and the invalid sound would fail.
            Assert.True(
                player.Heard.Where(heard => heard.StartsWith("word_")).SequenceEqual([sound]),
                $"level {level}: \"{word}\" sounded {string.Join(", ", player.Heard.Where(heard => heard.StartsWith("word_")))}, not {sound}"
            );
        }
        // Equality, not mere containment, shows that no refused word was recorded and that every
        // accepted one was, in the order entered.
        Assert.Equal(accepted, player.Board.FoundWords);
    }

    /// <summary>
    /// Returns the first level that can test both lists, with the words to enter. Words are taken
    /// in list order, so those placed early in a list are preferred.
    /// </summary>
    private static (int Level, string[] Accepted, string[] Refused) LevelSpelling(
        Lang language,
        string[] everyday,
        string[] blocked
    )
    {
        // The query is lazy, so levels are read one at a time as the loop asks for them and the
        // search ends at the first match. Levels up to 21 are passed over.
        var levels = new PackManager(language, LevelsConfig.DefaultIndexId)
            .PackInfos.SelectMany(pack => pack.Categories)
            .SelectMany(category => category.LevelDatas)
            .Where(level => level.GameLevelNumber > 21);
        foreach (var level in levels)
        {
            // Board words are left out because entering one would solve part of the board instead
            // of testing the extra-word or blocked-word path.
            var onBoard = level.Words.Select(word => word.Word).ToHashSet();
            // Take stops at three, so a result shorter than Swipes means the level has too few.
            // Repeats are not removed: a word listed twice could fill two of the three places.
            string[] Spelt(string[] words) =>
                [.. words.Where(word => !onBoard.Contains(word) && Spells(level.Letters, word)).Take(Swipes)];
            var (accepted, refused) = (Spelt(everyday), Spelt(blocked));
            if (accepted.Length == Swipes && refused.Length == Swipes)
                return (level.GameLevelNumber, accepted, refused);
        }
        // Reached when no level fits, for example after a new deal of the levels; longer word
        // lists give the search more to match. Throwing keeps the test from passing with nothing
        // entered.
        throw new InvalidOperationException($"No {language} level spells {Swipes} words of each kind.");
    }

    /// <summary>
    /// Compares letter counts, so each tile serves once: the letters "loop" spell "pool", but not
    /// "poll", which needs two l's. Case matters, and an empty word would pass on any wheel.
    /// </summary>
    private static bool Spells(string letters, string word) =>
        word.All(letter => word.Count(other => other == letter) <= letters.Count(other => other == letter));
}
