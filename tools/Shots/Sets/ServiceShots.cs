/*
 * Photographs what outside services bring to the screen: adverts, a version notice, the review
 * request, links, invitations and rewards. Shots put the needed state in place through
 * preferences, settings or cloud data, then reach the screen by taps or by calling a manager.
 * Service settings such as an install link or a country code go in with the launch.
 */
namespace Purlwick.Tools.Shots;

public static class ServiceShots
{
    [Shot]
    public static void FullScreenAds(Studio studio)
    {
        var game = studio.Launch(highestLevel: 5);
        AdMediationManager.instance.ShowRewarded();
        studio.Take("rewarded", after: 2);
        // The rewarded advert is closed first, so the interstitial is not shown over it.
        game.Tap("CloseAd");
        AdMediationManager.instance.ShowInterstitial();
        studio.Take("interstitial", after: 2.4f);
    }

    [Shot]
    public static void QuietAds(Studio studio)
    {
        var game = studio.Launch(highestLevel: 54);
        game.Tap("Start");
        game.Wait(1);
        AudioAdManager.instance.ShowIconAd();
        studio.Take();
        CollapsibleBannerManager.i.LoadCollasableAd();
        studio.Take("collapsible");
    }

    [Shot]
    public static void AdPlane(Studio studio)
    {
        var game = studio.Launch(new GameSetup { HighestLevel = 22, StepsPerSecond = 30 });
        // The plane comes at a time of its own, so the waits count from its appearance: the
        // pictures fall 3 and 10 seconds later.
        game.WaitUntil(game.Shows<AdPlane>);
        studio.Take("crossing", after: 3);
        studio.Take(after: 7);
    }

    [Shot]
    public static void VersionNotice(Studio studio)
    {
        var game = studio.Launch();
        // The cloud value must be there before the relaunch, which starts the game again a day
        // later with the notice's data waiting.
        game.SetInCloud("noticeInfo", """{ "code": "2", "latestVersion": "4.0.0" }""");
        game.Relaunch(away: TimeSpan.FromDays(1));
        studio.Take();
    }

    [Shot]
    public static void Review(Studio studio)
    {
        var game = studio.Launch(new GameSetup { HighestLevel = 50, Prefs = { [PrefsKeys.isReviewSent] = 0 } });
        game.Tap("Start");
        game.Tap("Star4");
        studio.Take("stars");
        game.Tap("Confirm");
        studio.Take("feedback");
        game.Tap("Send");
        // Opens the link panel through the manager, without relying on what Send leads to.
        ReviewManager.instance.SetCanvasReviewLink(true);
        studio.Take("link");
    }

    [Shot]
    public static void Links(Studio studio)
    {
        var game = studio.Launch(highestLevel: 12);
        game.Tap("Links");
        studio.Take();
        game.Tap("Records");
        studio.Take("records", after: 3);
    }

    [Shot]
    public static void Invite(Studio studio)
    {
        var links = new LinkSettings { InstallLink = "https://example.com/purlwick-rush" };
        var game = studio.Launch(new GameSetup { HighestLevel = 12, Settings = [links] });
        game.Tap("Invite");
        studio.Take();
        game.Tap("SHARE");
        studio.Take("sheet");
    }

    [Shot]
    public static void Offerwall(Studio studio)
    {
        var game = studio.Launch(new GameSetup { HighestLevel = 30, StepsPerSecond = 30 });
        game.Tap("Shop");
        game.Tap("Offers");
        game.Tap("Offer tea");
        // The offer is finished by watching its advert; closing the wall afterwards brings up the
        // reward to claim.
        game.WatchAd();
        studio.Take();
        game.Tap("Close");
        studio.Take("reward");
        game.Tap("Claim");
        studio.Take("entry", after: 2);
    }

    [Shot]
    public static void PartnerPoints(Studio studio)
    {
        var game =
            studio.Launch(new GameSetup { HighestLevel = 12, Settings = [new AdSettings { CountryCode = "KR" }] });
        game.Tap("Points");
        game.Tap("Sign in");
        studio.Take("unlinked");
        game.Tap("Link");
        studio.Take("account");
        // Link is tapped twice: the first tap, on the unlinked panel, leads to the account page,
        // and this one confirms there.
        game.Tap("Link");
        game.Tap("PointInfo");
        studio.Take("linked");
    }
}
