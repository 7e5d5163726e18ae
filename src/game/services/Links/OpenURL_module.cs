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

    public void OpenLink(int site) => Addresses.Open(site switch
    {
        PrivacyPolicy => links.PrivacyPolicy,
        SupportForm => links.SupportForm,
        Instagram => VisitSocialPage("Instagram", 1, links.Instagram),
        TikTok => VisitSocialPage("TikTok", 2, links.TikTok),
        _ => VisitSocialPage("Youtube", 0, links.Youtube),
    });

    public void OpenLink(CrossPromitionEnum cross) => Addresses.Open(cross switch
    {
        CrossPromitionEnum.Purlwick => VisitGame(cross, null, links.Purlwick),
        CrossPromitionEnum.BlendKiosk => VisitGame(cross, 0, links.BlendKiosk),
        CrossPromitionEnum.GroceryLineUp => VisitGame(cross, 1, links.GroceryLineUp),
        CrossPromitionEnum.FuseTeaHouse => VisitGame(cross, 2, links.FuseTeaHouse),
        _ => "",
    });

    private static string VisitSocialPage(string name, int flag, string address)
    {
        Analytics.Log("OpenSNS", ("SNStype", name));
        SNSPanelManager.i.OpenCheckSNS(flag);
        return address;
    }

    private static string VisitGame(CrossPromitionEnum game, int? flag, string address)
    {
        Analytics.Log("OpenGame", ("Gametype", game.ToString()));
        if (flag is { } index)
            SNSPanelManager.i.OpenCheckCrossPromotion(index);
        return address;
    }
}
