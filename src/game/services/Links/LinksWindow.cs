/*
 * Lays out the links popup with a row of social pages, a row of sibling games and two buttons for
 * the store page and the records. The tiles carry their own actions, and closing goes through
 * PanelManager, which also opens the window from the home icon.
 */
namespace Purlwick.Game.Services;

/// <summary>Our social pages, our other games and the games platform.</summary>
public sealed class LinksWindow : Widget
{
    private const float TileHeight = 260;

    public LinksWindow() => this.Filling().Add(new Popup(LinkTexts.Links, Close, Mascot.Happy, Theme.Blue)
    {
        new Label(LinkTexts.FollowUs, Theme.Heading, Popup.ContentWidth, 70),
        new Row(24) { LinkTile.SocialPages(TileHeight) },
        new Label(LinkTexts.MoreGames, Theme.Heading, Popup.ContentWidth, 70),
        new Row(24) { LinkTile.SiblingGames(TileHeight) },
        new Row(24)
        {
            new Button(Theme.Yellow, LinkTexts.StorePage, OpenOwnPage, 387, 110, "icons/star"),
            new Button(Theme.Blue, GamesPlatformScreen.Records, OpenRecords, 387, 110, "services/points/gamepad"),
        },
    });

    /// <summary>
    /// Goes through OpenURL_module so that the visit is logged; this game has no click flag, so
    /// nothing is paid.
    /// </summary>
    private static void OpenOwnPage() => OpenURL_module.i.OpenLink(CrossPromitionEnum.Purlwick);

    private static void OpenRecords() => ShowRecords().Forget();

    private static async Task ShowRecords()
    {
        SoundManager.instance.PlaySoundPop();
        var platform = GamesPlatformManager.I;
        // Login is tried only when the player is signed out, and an unsuccessful one ends here
        // without a message from this method.
        if (!platform.IsSignedIn && !await platform.LogIn())
            return;

        await platform.AddLeaderboard_highestlevel();
        await platform.ShowLeaderboardUI_highestlevel();
    }

    private static void Close()
    {
        SoundManager.instance.PlaySoundPop();
        PanelManager.i.SetCanvasSNS(false);
    }
}
