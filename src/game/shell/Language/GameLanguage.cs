namespace Purlwick.Game.Shell;

/// <summary>The game's languages, numbered like the <see cref="Script"/> that each is written in.</summary>
public enum GameLanguage
{
    ENGLISH = Script.Latin,
    KOREAN = Script.Korean,
    JAPANESE = Script.Japanese,
    CHINESETRADITIONAL = Script.TraditionalChinese,
}
