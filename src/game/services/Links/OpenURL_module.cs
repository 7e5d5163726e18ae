/*
 * Looks up the address for a site number or a game in LinkSettings and opens it through Addresses.
 * Visits to social pages and games are logged first and, if the page opened, reported to
 * SNSPanelManager, which pays for a first click. The privacy page and the support form skip both
 * steps.
 */
namespace Purlwick.Game.Services;

/// <summary>Opens our pages and the store links, counting each visit.</summary>
public sealed class OpenURL_module : Manager<OpenURL_module>
{
    public const int PrivacyPolicy = 0;
    public const int SupportForm = 1;
    public const int Youtube = 2;
    public const int Instagram = 3;
    public const int TikTok = 4;

    private readonly LinkSettings links = Settings.Get<LinkSettings>();

    /// <summary>
    /// Any number without an arm of its own, Youtube's 2 included, reaches the last arm and opens
    /// the Youtube page.
    /// </summary>
    public void OpenLink(int site) => _ = site switch
    {
        PrivacyPolicy => Addresses.Open(links.PrivacyPolicy),
        SupportForm => Addresses.Open(links.SupportForm),
        Instagram => VisitSocialPage("Instagram", 1, links.Instagram),
        TikTok => VisitSocialPage("TikTok", 2, links.TikTok),
        _ => VisitSocialPage("Youtube", 0, links.Youtube),
    };

    /// <summary>
    /// A game without an arm, such as PlumStackOrder, is neither logged nor able to earn a first
    /// click.
    /// </summary>
    public void OpenLink(CrossPromitionEnum cross) => _ = cross switch
    {
        CrossPromitionEnum.Purlwick => VisitGame(cross, null, links.Purlwick),
        CrossPromitionEnum.BlendKiosk => VisitGame(cross, 0, links.BlendKiosk),
        CrossPromitionEnum.GroceryLineUp => VisitGame(cross, 1, links.GroceryLineUp),
        CrossPromitionEnum.FuseTeaHouse => VisitGame(cross, 2, links.FuseTeaHouse),
        _ => Addresses.Open(""),
    };

    // A first click pays only for a page that really opened.
    private static bool VisitSocialPage(string name, int flag, string address)
    {
        Analytics.Log("OpenSNS", ("SNStype", name));
        bool isOpen = Addresses.Open(address);
        if (isOpen)
            SNSPanelManager.i.OpenCheckSNS(flag);
        return isOpen;
    }

    private static bool VisitGame(CrossPromitionEnum game, int? flag, string address)
    {
        Analytics.Log("OpenGame", ("Gametype", game.ToString()));
        bool isOpen = Addresses.Open(address);
        // The flag is null for this game's own page, which is opened without a reward.
        if (isOpen && flag is { } index)
            SNSPanelManager.i.OpenCheckCrossPromotion(index);
        return isOpen;
    }
}
