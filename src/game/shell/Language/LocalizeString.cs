using System.Globalization;

namespace Purlwick.Game.Shell;

/// <summary>
/// One text in the four languages, each given: a player never meets a language that was left out.
/// A label that shows it follows the language by itself.
/// </summary>
public sealed class LocalizeString(string english, string korean, string japanese, string chinese) : TextSource
{
    public static GameLanguage CurrentLanguage
    {
        get => (GameLanguage)Fonts.Script;
        set => Fonts.Script = (Script)value;
    }

    /// <summary>English for a value that is no language.</summary>
    public string GetLocalizedString(GameLanguage language) => language switch
    {
        GameLanguage.KOREAN => korean,
        GameLanguage.JAPANESE => japanese,
        GameLanguage.CHINESETRADITIONAL => chinese,
        _ => english,
    };

    /// <summary>A text that reads the same in every language: a number, a format or a name.</summary>
    public static LocalizeString Same(string text) => new(text, text, text, text);

    /// <summary>Fills in {0}, {1}… in every language. An argument may itself be localised.</summary>
    public LocalizeString Format(params object[] arguments)
    {
        return new LocalizeString(
            In(GameLanguage.ENGLISH), In(GameLanguage.KOREAN),
            In(GameLanguage.JAPANESE), In(GameLanguage.CHINESETRADITIONAL));

        string In(GameLanguage language) => string.Format(
            CultureInfo.InvariantCulture,
            GetLocalizedString(language),
            [.. arguments.Select(argument => (argument as LocalizeString)?.GetLocalizedString(language) ?? argument)]);
    }

    public override string ToString() => GetLocalizedString(CurrentLanguage);
}
