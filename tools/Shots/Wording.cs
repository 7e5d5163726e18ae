using System.Text.RegularExpressions;

namespace Purlwick.Tools.Shots;

/// <summary>Tells the texts that a player should never read: another of the game's languages, and code names.</summary>
public static partial class Wording
{
    /// <summary>The few texts that some languages show in English all the same.</summary>
    public static readonly string[] KeptInEnglish =
        ["Waiting Ads", "Loading could take over 20 seconds", "You can use it after level"];

    /// <summary>
    /// A sentence with no letter from any script but the Latin one. A name in title case ("Fuse Tea House") is none.
    /// </summary>
    public static bool IsEnglishSentence(string text) =>
        !NonLatinLetter().IsMatch(text)
        && !text.Contains("://", StringComparison.Ordinal)
        && LatinWord().Count(text) >= 2
        && LowercaseWord().IsMatch(text)
        && !KeptInEnglish.Any(kept => text.StartsWith(kept, StringComparison.Ordinal));

    /// <summary>A word, which is no unit or mark such as "Lv.", "P" or "MAX".</summary>
    public static bool HasEnglishWord(string text) =>
        EnglishWord().IsMatch(text) && !KeptInEnglish.Any(kept => text.StartsWith(kept, StringComparison.Ordinal));

    /// <summary>A sentence that is wholly in one of the game's other languages.</summary>
    public static bool IsInAnotherLanguage(string text, GameLanguage language) => language switch
    {
        GameLanguage.ENGLISH => IsKoreanSentence(text) || IsJapaneseSentence(text),
        GameLanguage.KOREAN => IsEnglishSentence(text) || IsJapaneseSentence(text),
        GameLanguage.JAPANESE => IsEnglishSentence(text) || IsKoreanSentence(text),
        _ => IsEnglishSentence(text) || IsKoreanSentence(text) || IsJapaneseSentence(text),
    };

    /// <summary>Our house spellings, which stand as they were first written in every language.</summary>
    public static readonly string[] HouseWords = ["GameOver", "HardLevel", "VideoCoin"];

    /// <summary>Words glued together as in code: "StockCoin", "isLevelFirst", "Cat_05".</summary>
    public static IEnumerable<string> CodeWords(string text) =>
        CodeWord().Matches(text).Select(match => match.Value).Where(word => !HouseWords.Contains(word));

    // A language's own name, as the language picker shows it, is one word.
    private static bool IsKoreanSentence(string text) =>
        HangulWords().Count(text) >= 2 && !LatinWord().IsMatch(text) && !Kana().IsMatch(text);

    private static bool IsJapaneseSentence(string text) =>
        Kana().IsMatch(text) && !LatinWord().IsMatch(text) && !HangulWords().IsMatch(text);

    [GeneratedRegex(@"[\p{L}-[\p{IsBasicLatin}\p{IsLatin-1Supplement}]]")]
    private static partial Regex NonLatinLetter();

    [GeneratedRegex(@"\p{IsHangulSyllables}+")]
    private static partial Regex HangulWords();

    [GeneratedRegex(@"[\p{IsHiragana}\p{IsKatakana}]")]
    private static partial Regex Kana();

    [GeneratedRegex(@"\b(?=[A-Za-z]*[a-z])[A-Za-z]{3,}|[A-Z]{4,}")]
    private static partial Regex EnglishWord();

    [GeneratedRegex("[A-Za-z]{2,}")]
    private static partial Regex LatinWord();

    [GeneratedRegex(@"(?<![\w'])[a-z]{2,}\b")]
    private static partial Regex LowercaseWord();

    [GeneratedRegex(@"\b(?:[A-Z]?[a-z]+[A-Z]\w*|[A-Za-z]+_\w+)")]
    private static partial Regex CodeWord();
}
