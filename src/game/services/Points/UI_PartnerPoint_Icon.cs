/*
 * Opens the point window from the home screen and captions itself with the day's videos. It hides
 * itself when built and appears on OnKorea, which PointVideoManager raises when a video loads or
 * fails to. Each time it is enabled it asks for the account, and the answer returns through
 * UpdateStatus.
 */
namespace Purlwick.Game.Services;

/// <summary>The point programme's home icon: today's count, and a dot until today's first visit.</summary>
public sealed class UI_PartnerPoint_Icon : HomeIcon
{
    public const string PARTNER_SIGNED = "PARTNER_SIGNED";

    private readonly UIPartnerPoint popup;

    public UI_PartnerPoint_Icon(UIPartnerPoint popup)
        : base("Points", "services/points/point", PointTexts.NotLinked, "pink")
    {
        this.popup = popup;
        Clicked += OnClickIcon;
        Hide();
    }

    protected override void Awake()
    {
        UIManager.instance.OnKorea += Show;
        PointVideoManager.instance.OnGetPartnerInformation += UpdateStatus;
    }

    protected override void OnEnable()
    {
        // OnClickIcon saves 1 for this key, so an icon enabled again after a visit comes back
        // without its dot.
        HasMark = Prefs.GetInt(PrefsKeys.IsPartnerPointVisited) <= 0;
        PointVideoManager.instance.GetPartnerInformation().Forget();
    }

    private void OnClickIcon()
    {
        popup.Open();
        Prefs.SetInt(PrefsKeys.IsPartnerPointVisited, 1);
        HasMark = false;
        VibeManager.instance.Viberate(25);
    }

    private void UpdateStatus(PointAccount account)
    {
        if (account.IsLinked)
            Prefs.SetInt(PARTNER_SIGNED, 1);
        Caption.Text = account.IsLinked ? $"{account.TodayCount} / {account.TodayLimit}" : PointTexts.NotLinked;
    }
}
