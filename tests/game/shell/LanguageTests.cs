/*
 * Checks how the language is chosen from the locale or picked in the settings, and which player
 * details close the support mail.
 */
using System.Globalization;

namespace Purlwick.Tests.Shell;

public sealed class LanguageTests
{
    /// <summary>
    /// For Chinese the script outranks the region: zh-Hant-HK gives traditional Chinese, but
    /// zh-Hans-HK falls back to English, as does any other locale here without a language of its
    /// own.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", GameLanguage.KOREAN)]
    [InlineData("ja", GameLanguage.JAPANESE)]
    [InlineData("zh-TW", GameLanguage.CHINESETRADITIONAL)]
    [InlineData("zh-Hant-HK", GameLanguage.CHINESETRADITIONAL)]
    [InlineData("zh-Hans-HK", GameLanguage.ENGLISH)]
    [InlineData("zh-CN", GameLanguage.ENGLISH)]
    [InlineData("fr-FR", GameLanguage.ENGLISH)]
    public void The_language_comes_from_the_locale(string locale, GameLanguage expected) =>
        Assert.Equal(expected, LanguageManager.LanguageOf(CultureInfo.GetCultureInfo(locale)));

    [Fact]
    public void A_language_picked_in_the_settings_holds_until_the_next_launch()
    {
        using var game = TestGame.Launch(highestLevel: 12);

        game.Tap("Settings");
        game.Tap("日本語");
        Assert.Contains("レベル 12", game.Texts);
        Assert.Equal("レベル 20になってから使用できます。", LanguageManager.string_WarnLevel(20).ToString());

        // The pick changes the texts at once but is not kept, so the new launch is back in
        // English.
        game.Relaunch();
        Assert.Contains("Level 12", game.Texts);
    }

    [Fact]
    public void The_support_mail_ends_with_what_identifies_the_player()
    {
        using var game = TestGame.Launch(highestLevel: 12);

        // The body holds non-breaking spaces, which become plain ones before the comparison.
        Assert.EndsWith(
            $"Device Model : Headless\n\nDevice OS : Headless\n\nVersion : Ver.{AppInfo.Version}\n\n"
            + $"Identify : {UserDataManager.i.UserId}\n\nHighestLevel : 12\n\nProfileName : YOU\n\n________",
            LanguageManager.MailBody.Replace('\u00A0', ' '));
    }
}
