/*
 * Builds tappable cards for social pages and sibling games, each pairing an action that opens the
 * link with a test for whether its first click is still to come. The tile stores no click state:
 * it asks SNSPanelManager, whose BubblesRenewed event tells it when to look again.
 */
namespace Purlwick.Game.Services;

/// <summary>A link as a picture card, with a bubble of coins while its first click is still to come.</summary>
public sealed class LinkTile : Tappable
{
    private readonly Chip bubble;
    private readonly Func<bool> isNew;

    private LinkTile(Sprite picture, string caption, Action open, Func<bool> isNew, float height)
        : base(open, 250, height)
    {
        this.isNew = isNew;
        Add(
            new Box(Theme.Card).Filling(),
            new Image(picture, height - 96).At(Anchor.Top, 0, -20),
            new Label(caption, Theme.Number.Sized(32), 226, 44).At(Anchor.Bottom, 0, 22),
            bubble = new Chip($"+{SNSPanelManager.FirstClickCoins}", Theme.Red, "icons/coin", 54)
                .On(Anchor.TopRight, -50, -4));
    }

    public bool IsNew => isNew();

    public static LinkTile[] SocialPages(float height)
    {
        return
        [
            Page("television", "YouTube", OpenURL_module.Youtube, 0),
            Page("camera", "Instagram", OpenURL_module.Instagram, 1),
            Page("microphone", "TikTok", OpenURL_module.TikTok, 2),
        ];

        // The flag is a position in the saved click string, not the site number: YouTube is flag 0
        // but site 2. It must equal the one that OpenURL_module passes for the same page, or a
        // click would clear another tile's bubble.
        LinkTile Page(string picture, string caption, int site, int flag) => new(
            $"services/links/{picture}",
            caption,
            () => OpenURL_module.i.OpenLink(site),
            () => SNSPanelManager.i.IsNewSNS(flag),
            height);
    }

    public static LinkTile[] SiblingGames(float height)
    {
        return
        [
            Game(HouseAd.BlendKiosk, CrossPromitionEnum.BlendKiosk, 0),
            Game(HouseAd.GroceryLineUp, CrossPromitionEnum.GroceryLineUp, 1),
            Game(HouseAd.FuseTeaHouse, CrossPromitionEnum.FuseTeaHouse, 2),
        ];

        // The same rule holds here: FuseTeaHouse is flag 2, although its enum value is 1.
        LinkTile Game(HouseAd ad, CrossPromitionEnum game, int flag) => new(
            ad.Picture,
            ad.Title,
            () => OpenURL_module.i.OpenLink(game),
            () => SNSPanelManager.i.IsNewCrossPromotion(flag),
            height);
    }

    protected override void Awake() => SNSPanelManager.i.BubblesRenewed += () => bubble.IsActive = IsNew;
}
