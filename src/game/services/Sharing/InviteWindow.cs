/*
 * Invites the player to share and shows the reward that is due. ShareManager owns the window, puts
 * it on PanelManager's invite canvas and calls ShowReward whenever the reward may have changed;
 * the share button goes back to ShareManager.
 */
namespace Purlwick.Game.Services;

/// <summary>Asks the player to invite a friend, and shows what today's invitation pays.</summary>
public sealed class InviteWindow : Widget
{
    private readonly Box bubble;
    private readonly Widget prize = new Widget(150, 150).At(Anchor.Left, 30, 8);

    public InviteWindow() => this.Filling().Add(new Popup(LanguageManager.string_TitleInvite, Close)
    {
        new Box(Theme.Inset with { Top = "#8FD4FF", Bottom = Theme.Haze, Recess = "#6FB8F0" }, Popup.ContentWidth, 420)
        {
            new Cat(1, "stand_idle2").Scaled(230).At(-240, -70),
            new Image("services/links/invite", 210).At(0, 70).With(new Anim_Floating { amplitude = 12, frequency = 2 }),
            new Cat(2, "stand_idle3").Scaled(230).At(240, -70),
        },
        new Label(LanguageManager.string_InfoGuideShare, Theme.Heading, Popup.ContentWidth, 72),
        new Box(Theme.LitCard, Popup.ContentWidth, 200)
        {
            prize,
            new Label(LanguageManager.string_InfoForShareReward, Theme.Number.Wrapped(), 560, 150)
                .At(Anchor.Right, -30, 4),
        }.As(out bubble),
    }.WithFooter(new Button(Theme.Confirm, LanguageManager.string_ButtonShare, Share)));

    /// <summary>
    /// Null hides the whole bubble, prize and text together. The old cell is removed first, so that
    /// repeated calls do not pile up prizes.
    /// </summary>
    public void ShowReward(Reward? reward)
    {
        bubble.IsActive = reward is not null;
        prize.DestroyChildren();
        if (reward is { } due)
            prize.Add(due.ToCell());
    }

    /// <summary>
    /// Leaves the window open; ShareManager updates the bubble after the share.
    /// </summary>
    private static void Share()
    {
        SoundManager.instance.PlaySoundPop();
        ShareManager.i.ShareInstallLink().Forget();
    }

    /// <summary>
    /// Closes by way of PanelManager, the same switch that the home icon uses to open it.
    /// </summary>
    private static void Close()
    {
        SoundManager.instance.PlaySoundPop();
        PanelManager.i.SetCanvasInvite(false);
    }
}
