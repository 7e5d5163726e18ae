/*
 * Opens the share sheet and pays for the day's first completed share. TodaysReward is derived from
 * two saved values, so paying changes what it returns next. ShareInstallLink pays first and
 * celebrates after a delay, and RenewBubbles then brings the icon's mark and the invite window up
 * to date.
 */
namespace Purlwick.Game.Services;

/// <summary>Shares the install link, and rewards the first share of each day.</summary>
public sealed class ShareManager : Manager<ShareManager>
{
    /// <summary>
    /// Counts of 0 to 6 pay 50 coins, so the first seven paid shares do; from a count of 7 the
    /// reward is 3 hearts.
    /// </summary>
    private const int CoinSharesPerMonth = 7;
    private const float RewardDelay = 1.3f;

    private readonly InviteWindow window = new();

    private readonly HomeIcon icon =
        new("Invite", "services/links/invite", LinkTexts.Invite, "green", () => PanelManager.i.SetCanvasInvite(true));

    /// <summary>
    /// Raised by Pay alone in this class, so further shares on a paid day do not use up the coin
    /// rewards.
    /// </summary>
    private static int MonthShares => Prefs.GetInt(DateManager.key_isMonthShare);

    /// <summary>Null once today's has been paid.</summary>
    private static Reward? TodaysReward =>
        Prefs.GetInt(DateManager.key_isTodayShare) != 0 ? null
        : MonthShares < CoinSharesPerMonth ? Reward.Coins(50)
        : Reward.Hearts(3);

    public async Task ShareInstallLink()
    {
        var sheet = new ShareSheet("PurlwickRush", Settings.Get<LinkSettings>().InstallLink);
        if (!await sheet.Open())
        {
            GameManager.instance.DoTextWarning(LinkTexts.ShareFailed);
            return;
        }

        // Paid in the frame that the share is known, so that quitting meanwhile loses nothing; the pause is for show.
        var reward = TodaysReward;
        // Held in a local because Pay makes TodaysReward null; the delayed call still has to know
        // whether this share was paid.
        if (reward is not null)
            Pay(reward.Value);
        After(RewardDelay, () => ShowReward(isPaid: reward is not null));
    }

    /// <summary>
    /// Must run again after anything that changes the saved share values, since neither the mark
    /// nor the window watches them.
    /// </summary>
    public void RenewBubbles()
    {
        icon.HasMark = TodaysReward is not null;
        window.ShowReward(TodaysReward);
    }

    protected override void Awake()
    {
        icon.Pressed += () => SoundManager.instance.PlaySoundPop();
        UIManager.instance.AddIcon(HomeSlot.Invite, icon);
        PanelManager.i.CanvasInvite.Add(window);
    }

    private static void Pay(Reward reward)
    {
        // Hearts are added through the timer; other kinds grant themselves.
        if (reward.Kind == RewardKind.Hearts)
            Timer.instance.AddHearts(reward.Amount);
        else
            reward.Grant();

        Prefs.SetInt(DateManager.key_isTodayShare, 1);
        Prefs.SetInt(DateManager.key_isMonthShare, MonthShares + 1);
    }

    /// <summary>
    /// Runs for unpaid shares too, with a different sound. The count logged already includes a
    /// share just paid.
    /// </summary>
    private void ShowReward(bool isPaid)
    {
        if (isPaid)
            SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
        else
            SoundManager.instance.PlaySoundCat();

        Analytics.Log("ShareLink", ("level", $"{GameManager.instance.stageLevel:D5}"), ("count", MonthShares));
        RenewBubbles();
    }
}
