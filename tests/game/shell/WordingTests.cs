/*
 * Finds the game's texts by reflection and checks that they are translated, free of code names and
 * drawable in each language. Tables walks from the static fields of the game's assembly down
 * through containers and records, and yields each text with a path such as
 * LanguageManager.Captions[Confirm], which the failure messages print. The rules themselves are in
 * Wording, and the theories here pin where those rules draw the line. One test looks for known
 * paths, because the others would pass without a word if the walk found nothing.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Purlwick.Tools.Shots;

namespace Purlwick.Tests.Shell;

/// <summary>Reads every text that the game keeps in its tables, in each of its languages.</summary>
public sealed class WordingTests
{
    private static readonly GameLanguage[] Languages = Enum.GetValues<GameLanguage>();

    // The support mail is read by the support desk, whose filters go by the tag and the labels in it.
    private static readonly string[] ForTheSupportDesk = ["string_MailSubject", "MailIntro"];

    /// <summary>
    /// A text is at fault in one of three ways: it is blank where the English is not, it reads as
    /// another language, or it equals the English and holds an English word. The last lets marks
    /// such as "MAX" stay the same everywhere, while "FREE" left as it is counts as untranslated.
    /// </summary>
    [Fact]
    public void Every_text_is_written_in_every_language()
    {
        var faults =
            from text in Tables()
            from language in Languages
            let own = text.Value.GetLocalizedString(language)
            let english = text.Value.GetLocalizedString(GameLanguage.ENGLISH)
            where own.Trim().Length == 0 && english.Trim().Length > 0
                || Wording.IsInAnotherLanguage(own, language)
                || language != GameLanguage.ENGLISH && own == english && Wording.HasEnglishWord(own)
            select $"{text.Key} in {language}: \"{own}\"";

        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    [Fact]
    public void No_text_reads_as_code()
    {
        var faults =
            from text in Tables()
            where !ForTheSupportDesk.Contains(text.Key.Split('.')[^1])
            from language in Languages
            from word in Wording.CodeWords(text.Value.GetLocalizedString(language))
            select $"{text.Key} in {language}: {word}";

        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    [Fact]
    public void Every_text_can_be_drawn_in_its_language()
    {
        using var game = TestGame.Launch();
        var texts = Tables().ToList();
        var faults = new List<string>();
        foreach (var language in Languages)
        {
            // The language is set before the labels are made, as a text gives its wording in the
            // current language. AddRange runs the query at once, so it is done before the next
            // language is set.
            LocalizeString.CurrentLanguage = language;
            faults.AddRange(
                from text in texts
                where new Label(text.Value, Theme.Sentence).HasMissingGlyph
                select $"{text.Key} in {language}: \"{text.Value}\"");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The border that these cases hold: a name in Latin letters, a web address, a short mark or a
    /// language's own name may stand in a foreign text, while a sentence or a message in another
    /// script may not.
    /// </summary>
    [Theory]
    [InlineData("Tap \"UNDO\" to move back\nthe last tapped cat", GameLanguage.JAPANESE, true)]
    [InlineData("There's no cat to \"UNDO\"", GameLanguage.KOREAN, true)]
    [InlineData("로그인에 실패했습니다.", GameLanguage.CHINESETRADITIONAL, true)]
    [InlineData("ログインできませんでした", GameLanguage.ENGLISH, true)]
    [InlineData("Fuse Tea House", GameLanguage.JAPANESE, false)]
    [InlineData("「もどす」をタップすると\n最後に動かしたネコが戻るよ", GameLanguage.JAPANESE, false)]
    [InlineData("向 Purlwick 表達你的愛吧！", GameLanguage.CHINESETRADITIONAL, false)]
    [InlineData("日本語", GameLanguage.KOREAN, false)]
    [InlineData("한국어", GameLanguage.JAPANESE, false)]
    [InlineData("Lv. 20", GameLanguage.JAPANESE, false)]
    [InlineData("https://example.com/purlwick-rush", GameLanguage.KOREAN, false)]
    [InlineData("Loading could take over 20 seconds", GameLanguage.CHINESETRADITIONAL, false)]
    public void A_sentence_in_another_language_is_told_from_a_name(string text, GameLanguage language, bool isForeign) =>
        Assert.Equal(isForeign, Wording.IsInAnotherLanguage(text, language));

    /// <summary>
    /// This decides whether a text equal to its English counts as untranslated, so units and
    /// abbreviations must come out false.
    /// </summary>
    [Theory]
    [InlineData("Purchase Failed", true)]
    [InlineData("FREE", true)]
    [InlineData("MAX", false)]
    [InlineData("Lv. {0}", false)]
    [InlineData("{0} P", false)]
    public void An_english_word_is_told_from_a_mark(string text, bool isWord) =>
        Assert.Equal(isWord, Wording.HasEnglishWord(text));

    /// <summary>
    /// Capitals inside a word or an underscore give a code name away; null stands for a text in
    /// which none is found.
    /// </summary>
    [Theory]
    [InlineData("Break and Get\nStockCoin!", "StockCoin")]
    [InlineData("isLevelFirst = 0", "isLevelFirst")]
    [InlineData("Cat_05", "Cat_05")]
    [InlineData("Video Piggybank", null)]
    [InlineData("Won't you?", null)]
    public void A_code_name_is_found_in_a_text(string text, string? codeWord) =>
        Assert.Equal(codeWord is null ? [] : [codeWord], Wording.CodeWords(text));

    [Fact]
    public void The_tables_are_read_to_the_end()
    {
        // A set, since parts of a tuple share one path and a key can come more than once.
        var keys = Tables().Select(text => text.Key).ToHashSet();

        Assert.Contains("LanguageManager.string_TitleRacingBalloon_Start", keys);
        Assert.Contains("LanguageManager.Captions[Confirm]", keys);
        Assert.Contains("Lessons.BoosterTutorials[3]", keys);
        Assert.Contains(keys, key => key.StartsWith("Catalogue.", StringComparison.Ordinal) && key.EndsWith(".Name"));
    }

    /// <summary>Every text held in a static field, inside arrays, dictionaries, tuples and records of the game.</summary>
    private static IEnumerable<KeyValuePair<string, LocalizeString>> Tables()
    {
        // Compared by reference, so a container held in two places is walked once, under the path
        // that reached it first, and a cycle comes to an end. Records that are equal but separate
        // are both walked.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var game = typeof(LocalizeString).Assembly;
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        return
            from type in game.GetTypes()
            where !type.ContainsGenericParameters
            from field in type.GetFields(Statics)
            where !field.IsLiteral
            from text in Walk($"{type.Name}.{Trimmed(field.Name)}", Read(field, null), depth: 0)
            select text;

        IEnumerable<KeyValuePair<string, LocalizeString>> Walk(string path, object? value, int depth)
        {
            // A string has to stop here, or it would be walked as a sequence of characters. The
            // field's own value is at depth 0, so for an array of records the item is at 1 and its
            // Name at 2; values below depth 4 are not looked at.
            if (value is null or string || value.GetType().IsPrimitive || value.GetType().IsEnum || depth > 4)
                yield break;
            // Tested before the set of seen objects, so a text held by two containers is reported
            // under both paths.
            if (value is LocalizeString text)
            {
                yield return new(path, text);
                yield break;
            }

            // A value type is boxed anew when read, so its reference says nothing; only the depth
            // bounds it.
            if (!value.GetType().IsValueType && !seen.Add(value))
                yield break;
            // The order of the cases matters: a dictionary is also a sequence, and taken as one
            // its texts would be named by position and not by key. Fields are read only from the
            // game's own types, and a Node is left out, which keeps the walk out of the scene
            // tree.
            var parts = value switch
            {
                IDictionary dictionary => dictionary.Keys.Cast<object>()
                    .Select(key => ($"{path}[{key}]", dictionary[key])),
                IEnumerable items => items.Cast<object?>().Select((item, index) => ($"{path}[{index}]", item)),
                ITuple tuple => Enumerable.Range(0, tuple.Length).Select(index => ($"{path}", tuple[index])),
                _ when value.GetType().Assembly == game && value is not Node => value.GetType()
                    .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                    .Select(field => ($"{path}.{Trimmed(field.Name)}", Read(field, value))),
                _ => [],
            };
            foreach (var (partPath, part) in parts.ToList())
                foreach (var found in Walk(partPath, part, depth + 1))
                    yield return found;
        }
    }

    /// <summary>
    /// Reading a static field may run its type's initializer, which can throw; the null given then
    /// is dropped by Walk.
    /// </summary>
    private static object? Read(FieldInfo field, object? owner)
    {
        try
        {
            return field.GetValue(owner);
        }
        catch (Exception error) when (error is TargetInvocationException or TypeInitializationException)
        {
            // A table that needs a running game to be built is read through another that holds it.
            return null;
        }
    }

    /// <summary>
    /// The field behind an auto-property is named like &lt;Name&gt;k__BackingField, and gives
    /// "Name" here; other names pass unchanged.
    /// </summary>
    private static string Trimmed(string fieldName) =>
        fieldName.StartsWith('<') ? fieldName[1..fieldName.IndexOf('>')] : fieldName;
}
