/*
 * Checks that rewards from offers and point videos are paid once and only to those entitled, and
 * that cloud saves answer in each sign-in state. InShop opens the shop with zero coins, so the
 * balance equals the offers' earnings, while InCountry sets the country code that decides whether
 * Points is shown. Complete taps an offer and plays its ad through; tests that need a particular
 * moment call the managers directly and await them.
 */
namespace Purlwick.Tests.Services;

public sealed class OfferTests
{
    [Fact]
    public void Finished_offers_are_paid_once_even_across_a_crash_before_the_claim()
    {
        using var game = InShop();
        game.Tap("Offers");
        Complete(game, "tea");
        Complete(game, "plums");
        // Leaving the grocery offer through CloseAd earns nothing: the total stays at 55, which is
        // 30 for plums, as the next test shows, and 25 for tea.
        game.Tap("Offer grocery");
        game.Tap("CloseAd");
        game.Tap("Close");
        game.WaitUntil(() => game.Shows("55"));

        // The first relaunch follows a kill before the claim, so the popup must return and pay.
        // The second follows the claim, so no popup appears and the balance stays at 55.
        foreach (bool isOwed in new[] { true, false })
        {
            game.RelaunchAfterCrash().Tap("Shop");
            game.Tap("Offers");
            game.Tap("Close");
            game.Wait(1);
            Assert.Equal(isOwed, game.Shows<MCOfferwallPopUp>());
            if (isOwed)
                game.Tap("Claim");
            Assert.Equal(55, game.Coins);
        }
    }

    [Fact]
    public void A_balance_whose_spending_failed_is_paid_once_when_it_is_spent()
    {
        using var game = InShop();
        game.Tap("More");
        Complete(game, "plums");
        game.Tap("Close");
        game.Wait(0.3f);
        game.Fail(Service.Offerwalls);
        game.Wait(0.3f);
        Assert.Contains(game.Texts, text => text.StartsWith("Your offer coins could not be collected: "));
        Assert.Equal(0, game.Coins);

        game.Fail();
        // Spending is asked for twice once the service works again. A balance that was not cleared
        // by the first call would give 60 instead of 30.
        game.Await(CurrencyOfferwallManager.instance.GetCurrencyAndSpend());
        game.Await(CurrencyOfferwallManager.instance.GetCurrencyAndSpend());
        Assert.Equal(30, game.Coins);
    }

    [Fact]
    public void Point_videos_earn_only_for_a_linked_account_and_up_to_the_daily_limit()
    {
        using var game = InCountry("KR");
        game.Tap("Points");
        WatchVideos(1);
        foreach (string step in new[] { "Sign in", "Link", "Link" })
        {
            game.Tap(step);
            game.Wait(0.6f);
        }

        // Ten of the eleven videos count, at 2 points each, which makes 20. The next day's video
        // brings the total to 22, so the limit starts afresh but the points carry over.
        WatchVideos(11);
        Assert.Equal(20, Prefs.GetInt(PrefsKeys.CumulativeKey));
        Assert.True(game.Shows("10 / 10"));
        Assert.False(game.Shows<PartnerPoint_Tag>());

        game.Now += TimeSpan.FromDays(1);
        WatchVideos(1);
        Assert.True(game.Shows("22 P"));

        void WatchVideos(int count)
        {
            for (int i = 0; i < count; i++)
            {
                game.Tap("Watch");
                game.WatchAd();
                game.Wait(0.4f);
            }
        }
    }

    /// <summary>
    /// The lower-case code is turned away like a foreign one, so the match is case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("US")]
    [InlineData("kr")]
    public void The_point_programme_is_for_Korea_alone(string country)
    {
        using var game = InCountry(country);
        Assert.False(game.Shows("Points"));
    }

    [Fact]
    public void Saved_games_always_answer_and_their_names_never_become_paths()
    {
        // Used as a path, this name would climb out of its folder and land on another file.
        const string name = "../../prefs.json";
        using var game = TestGame.Launch();
        Assert.False(game.Await(GamesPlatformManager.I.SaveCloud(name, "before signing in")));
        Assert.Null(game.Await(GamesPlatformManager.I.LoadCloud(name)));

        game.Await(GamesPlatformManager.I.LogIn());
        Assert.True(game.Await(GamesPlatformManager.I.SaveCloud(name, "고양이")));
        Assert.Equal("고양이", game.Relaunch().Await(GamesPlatformManager.I.LoadCloud(name)));
        Assert.DoesNotContain("/prefs.json", game.Disk.Paths);
    }

    private static TestGame InCountry(string code) => TestGame.Launch(
        new GameSetup { HighestLevel = 12, StepsPerSecond = 30, Settings = [new AdSettings { CountryCode = code }] });

    private static TestGame InShop()
    {
        var game = TestGame.Launch(highestLevel: 30, coins: 0);
        game.Tap("Shop");
        return game;
    }

    private static void Complete(TestGame game, string offer)
    {
        game.Tap($"Offer {offer}");
        game.WatchAd();
    }
}
