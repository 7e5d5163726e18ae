using System.Globalization;

namespace Purlwick.Game.Shell;

/// <summary>One text in the four languages. A label that shows it follows the language by itself.</summary>
public sealed class LocalizeString(
    string english, string? korean = null, string? japanese = null, string? chinese = null)
    : TextSource
{
    public static GameLanguage CurrentLanguage
    {
        get => (GameLanguage)Fonts.Script;
        set => Fonts.Script = (Script)value;
    }

    /// <summary>Falls back to English where the language has no text.</summary>
    public string GetLocalizedString(GameLanguage language) => language switch
    {
        GameLanguage.KOREAN => korean,
        GameLanguage.JAPANESE => japanese,
        GameLanguage.CHINESETRADITIONAL => chinese,
        _ => null,
    } ?? english;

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
