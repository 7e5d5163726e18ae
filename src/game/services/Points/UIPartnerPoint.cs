/*
 * Shows the player's points when signed in and linked, and the sign-in and link steps otherwise.
 * Open draws the last known account at once and then asks PointVideoManager for a new one, whose
 * arrival calls UpdateState again through the event. The watch button goes straight to the
 * manager's ShowVideo.
 */
namespace Purlwick.Game.Services;

/// <summary>The point programme's window: the player's points, or the two steps to start earning them.</summary>
public sealed class UIPartnerPoint : Widget
{
    private readonly PointVideoManager pointVideo = PointVideoManager.instance;
    private readonly PartnerSigned partnerSign = new();
    private readonly PartnerUnSigned partnerUnSign = new();
    private readonly PartnerPoint_Tag tag = new();
    private readonly Label desc = new Label(PointTexts.Rules, Theme.SmallPrint, Popup.ContentWidth, 120).Hidden();

    public UIPartnerPoint()
    {
        var watch = new Button(Theme.Confirm, PointTexts.Watch, pointVideo.ShowVideo, 500, icon: "icons/video");
        this.Filling().Hidden().Add(new Popup(PointTexts.Title, Close)
        {
            new Widget(Popup.ContentWidth, 260)
            {
                new Sunburst(420, Theme.Gold),
                new Image("services/points/point", 250),
                IconButton.Glyph(Theme.Blue, "info", () => desc.IsActive = !desc.IsActive).Named("PointInfo")
                    .At(Anchor.Left),
                IconButton.Glyph(Theme.Blue, "gear", OnClickSetting).Named("PointSettings").At(Anchor.Right),
            },
            new Label(PointTexts.Invitation, Theme.Heading.Sized(50), Popup.ContentWidth, 66),
            desc,
            partnerSign,
            partnerUnSign,
        }.WithFooter(new Widget(500, 150) { watch, tag.On(Anchor.TopRight, -30, -6) }));
    }

    public void Open()
    {
        SoundManager.instance.PlaySoundPop();
        // Filled before the request, so that the window opens with figures in place; if the read
        // fails, these stay.
        UpdateState(pointVideo.PartnerInformation);
        Show();
        pointVideo.GetPartnerInformation().Forget();
    }

    protected override void Awake() => pointVideo.OnGetPartnerInformation += UpdateState;

    /// <summary>
    /// Folds the rules away whenever the window is disabled, so that the next opening starts
    /// without them.
    /// </summary>
    protected override void OnDisable() => desc.Hide();

    private void Close()
    {
        SoundManager.instance.PlaySoundPop();
        Hide();
    }

    private void UpdateState(PointAccount account)
    {
        partnerSign.IsActive = pointVideo.LoginToPartner && pointVideo.LoginToService;
        // Taken from the line above, so that exactly one of the two panels is switched on; the
        // order of these lines matters.
        partnerUnSign.IsActive = !partnerSign.IsActive;
        partnerSign.UpdateState(account);
        // Marks the watch button while a linked player has videos left: with a limit of 5 it shows
        // at 4 and goes at 5.
        tag.IsActive = pointVideo.LoginToPartner && !pointVideo.OverPartnerCampaign;
    }

    /// <summary>
    /// Does nothing until an account is linked; linking itself goes through the button in
    /// PartnerUnSigned.
    /// </summary>
    private void OnClickSetting()
    {
        if (pointVideo.LoginToPartner)
            pointVideo.OpenPartnerSetting().Forget();
    }
}
