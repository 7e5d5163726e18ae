/*
 * Plays the outgoing links, the share sheet, the support mail and the rating prompt on screen,
 * then checks what reached the host, the wallet and the prefs. Most tests start from the Launch
 * helper, which joins the shared Links settings to level 21 and zero coins, so a balance read
 * later is exactly what the test earned. Buttons are tapped by label or name, and a wait follows a
 * paying tap because the coins are read only after the payout has had time to land.
 */
namespace Purlwick.Tests.Services;

public sealed class LinkTests
{
    private static readonly LinkSettings Links = new()
    {
        Instagram = "https://example.com/photos",
        TikTok = "file:///etc/passwd",
        StorePage = "https://example.com/store",
        InstallLink = "https://example.com/install",
        SupportEmail = "help@example.com",
    };

    [Fact]
    public void A_link_pays_for_its_first_click_only_and_only_when_it_opens_a_web_address()
    {
        using var game = Launch();
        game.Tap("Links");
        // Instagram comes twice to show that the second tap still opens the page but adds nothing
        // to the 20 coins. TikTok holds a file address, so it must be refused and must not appear
        // among the opened links.
        foreach (string link in new[] { "Instagram", "Instagram", "TikTok", "Blend Kiosk" })
            game.Tap(link);
        Assert.Contains("This link is not available yet", game.Texts);

        game.Wait(1.1f);
        Assert.Equal(20, game.Coins);
        Assert.Equal([Links.Instagram, Links.Instagram], game.Host.OpenedLinks);
        // One flag of six is set, by the Instagram click. A refused tap has to leave its flag at
        // 0, or the link could no longer pay once it works.
        Assert.Equal("010000", Prefs.GetString("isClickedSNS"));
        Assert.Equal("000000", Prefs.GetString("isClickedCrossPromotion", "000000"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_click_keeps_its_coins_once_over_a_quit_or_a_kill_just_after_it(bool isKilled)
    {
        using var game = Launch();
        game.Tap("Links");
        game.Tap("Instagram");

        // No time passes between the tap and the shutdown, so the payment must survive in saved
        // data. The second Instagram tap below then shows that the click was remembered along with
        // the coins.
        var relaunched = isKilled ? game.RelaunchAfterCrash() : game.Relaunch();
        relaunched.Wait(1.5f);
        Assert.Equal(20, game.Coins);
        game.Tap("Links");
        game.Tap("Instagram");
        game.Wait(1.5f);
        Assert.Equal(20, game.Relaunch().Coins);
    }

    [Fact]
    public void The_support_mail_cannot_be_given_headers_by_the_players_name()
    {
        using var game = Launch((PrefsKeys.profileName, "a&bcc=x@y.z"));
        game.Tap("Settings");
        game.Tap("Mail");

        // A raw ampersand in the name would add a third field and fail the Assert.Single below.
        // Escaped, the name stays inside the second field and comes back whole when unescaped.
        string[] fields = Assert.Single(game.Host.OpenedLinks).Split('&');
        Assert.Equal("mailto:help@example.com?subject=%5BPurlwickRush%5D%20Report", fields[0]);
        Assert.Contains("a&bcc=x@y.z\r\n", Uri.UnescapeDataString(Assert.Single(fields[1..])));
    }

    /// <summary>
    /// The first row makes the seventh share of the month: 50 coins, with hearts left at 1. The
    /// second makes the eighth: no coins, and hearts rise from 1 to 4.
    /// </summary>
    [Theory]
    [InlineData(6, 50, 1)]
    [InlineData(7, 0, 4)]
    public void The_first_share_of_a_day_pays_coins_seven_times_a_month_and_then_hearts(
        int shares, int coins, int hearts)
    {
        using var game = Launch((DateManager.key_isMonthShare, shares));
        Timer.instance.SubHearts(4);
        game.Tap("Invite");
        // Cancelling first must not use up the day's reward. The first copy pays, and the second
        // copies again for nothing; both are logged with the same count, so the monthly count
        // rises once a day.
        foreach (string answer in new[] { "Cancel", "Copy link", "Copy link" })
        {
            game.Tap("SHARE");
            game.Tap(answer);
            game.Wait(1.5f);
        }

        Assert.Equal((coins, hearts), (game.Coins, Prefs.GetInt(PrefsKeys.currentHearts)));
        Assert.Equal(Links.InstallLink, game.Host.Clipboard);
        Assert.Equal(2, game.AnalyticsEvents.Count(entry => entry == $"ShareLink level=00021 count={shares + 1}"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_share_keeps_its_coins_once_over_a_quit_or_a_kill_just_after_it(bool isKilled)
    {
        using var game = Launch();
        game.Tap("Invite");
        game.Tap("SHARE");
        game.Tap("Copy link");

        var relaunched = isKilled ? game.RelaunchAfterCrash() : game.Relaunch();
        relaunched.Wait(1.5f);
        // Coins and the day's flag are compared together, since a flag saved without the coins
        // would lose the reward for that day.
        Assert.Equal((50, 1), (game.Coins, Prefs.GetInt(DateManager.key_isTodayShare)));
    }

    [Fact]
    public void With_no_link_to_share_the_sheet_offers_no_copy_and_pays_nothing()
    {
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 21, Coins = 0 });
        game.Tap("Invite");
        game.Tap("SHARE");
        Assert.Contains("This link is not available yet", game.Texts);
        Assert.False(game.CanTap("Copy link"));

        game.Tap("Cancel");
        game.Wait(1.5f);
        Assert.Equal((0, 0), (game.Coins, Prefs.GetInt(DateManager.key_isTodayShare)));
    }

    [Fact]
    public void A_sheet_puts_the_cross_beneath_it_away_and_gives_it_back()
    {
        using var game = Launch();
        game.Tap("Invite");
        game.Tap("SHARE");
        Assert.Single(game.All<Button>(), button => button.Name == "Close");

        // Cancel closes only the sheet. The tap on Close after it works only if the cross of the
        // Invite screen has returned.
        game.Tap("Cancel");
        game.Tap("Close");
        Assert.False(game.Shows("SHARE"));
    }

    [Theory]
    [InlineData(5, "Sure!", "PreReview_Link message=Link Activated")]
    [InlineData(2, "Send", "PreReview_Message message=More cats")]
    public void A_rating_leads_to_the_store_or_to_feedback_and_gives_the_board_back(
        int stars, string button, string sent)
    {
        using var game = Launch((PrefsKeys.isReviewSent, 0));
        game.Tap("Start");
        game.Tap($"Star{stars}");
        game.Tap("Confirm");
        game.Wait(0.4f);
        // The five-star path may have no text field, so focusing is optional and both rows can
        // share the same steps.
        game.All<TextInput>().FirstOrDefault()?.Focus();
        game.Type("More cats");
        game.Tap(button);

        Assert.Equal(
            [$"PreReview_Star_0{stars} star={stars}", $"PreReview_Star star={stars}", sent],
            game.AnalyticsEvents.Where(entry => entry.StartsWith("PreReview")));
        Assert.Equal(
            stars == 5, game.Host.OpenedLinks.Contains("https://example.com/store?id=com.purlwick.rush&hl=ko&gl=US"));

        // An ad is played to its end afterwards because the panel flag must be down once both the
        // rating windows and the ad have gone.
        AdMediationManager.instance.ShowInterstitial();
        game.WatchAd();
        game.Wait(0.1f);
        Assert.False(GameManager.instance.isPanelOn);
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so pass each pref once.
    /// </summary>
    private static TestGame Launch(params (string Key, object Value)[] prefs) =>
        TestGame.Launch(
            new GameSetup { HighestLevel = 21, Coins = 0, Settings = [Links], Prefs = prefs.ToDictionary() });
}
