/*
 * Shows the pass as a gauge, a buy button or an owned badge, the step rows and the bank, none of
 * which keeps progress of its own. Renew reads the points and the purchase from SeasonPassManager,
 * turns them into one PassMeter and hands it to the header and the rows. OnEnable renews, scrolls
 * to a step worth seeing and then listens for OnRenewProgress, so a claim made here comes back as
 * another Renew. OnDisable ends the listening.
 */
namespace Purlwick.Game.Events;

/// <summary>The pass's screen: a header gauge over the two scrolling tracks.</summary>
public sealed class CanvasSeasonPass : EventPage
{
    private const float HeaderHeight = 230;

    /// <summary>
    /// One row for each step, in step order, so a step number is also the row's index.
    /// </summary>
    private readonly PassStepRow[] rows =
        [.. Enumerable.Range(0, SeasonPassSteps.Count).Select(step => new PassStepRow(step))];
    private readonly SeasonpassExtraRewardPanel bank = new();
    private readonly Gauge gauge = new(520, 76, Theme.Green);
    private readonly Image goalIcon = new(null, 120);
    private readonly Label goal = new("", Theme.Caption.Sized(44), 110, 50);
    private readonly Button toggle =
        new(Theme.Confirm, "", () => PanelManager.i.SetCanvasSeasonPassNotice(true), 330, 110);
    private readonly ScrollView tracks;

    /// <summary>Stands where the buy button was, once the pass is the player's: a badge, not a dead button.</summary>
    private readonly Widget owned = new Widget(330, 110)
    {
        new Chip(LanguageManager.string_TogglePassBuy_On, Theme.Yellow, "icons/check", height: 96, maxWidth: 330),
        new Sparkles(330, 110, 3),
    };

    public CanvasSeasonPass() : base(LanguageManager.string_SeasonPass, Theme.Pink)
    {
        Banner.Add(
            new Cat(1, "sit_idle1").Scaled(240).At(-400, -66), new Image("icons/crown", 96).At(-400, 70),
            new Image("icons/coins-5", 230).At(410, -66));
        gauge.Add(
            new Image("season/key", 120).On(Anchor.Left),
            goalIcon.On(Anchor.Right).Holding(goal.On(Anchor.Bottom, 0, 10)));
        Add(
            tracks = new ScrollView(new Column().Padded(Insets.Sides(0, 40))) { rows, new Widget(1, 30), bank }
                .Filling(new Insets(Top: BannerHeight + HeaderHeight - 20)),
            new Box(Theme.TopBar)
            {
                gauge.At(-190, 36),
                toggle.Named("BuyPass").At(336, 36),
                owned.Named("PassOwned").At(336, 36),
                new Chip(SeasonPassTexts.Free, Theme.Blue, "icons/paw").At(-295, -62),
                new Chip(SeasonPassTexts.Premium, Theme.Yellow, "icons/crown").At(295, -62),
            }.FullWidth(HeaderHeight, margin: -8).At(Anchor.Top, 0, -BannerHeight).Blocking());
    }

    protected override string TimeLeft => DateManager.instance.GetTimeUntilNextMonth();

    private static SeasonPassManager Pass => SeasonPassManager.instance;

    public override void CloseButton()
    {
        UIManager.instance.SceneChangeIntoHome();
        SoundManager.instance.PlaySoundPop();
        if (PlayerProgress.HasEvents)
            PopupOrder.OpenLeagueNewsOr(HomePopup.WeekendFreeHeart);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Renew();
        // The lowest step with something to claim on either track, or the reached step if there is
        // none. Premium cells count here only once the pass is bought.
        int firstToClaim = Enumerable.Range(0, rows.Length).FirstOrDefault(
            step => Pass.CanClaim(PassTrack.Free, step) || Pass.CanClaim(PassTrack.Premium, step),
            Pass.highestSeasonPassStep_A);
        tracks.JumpTo(rows[firstToClaim]);
        Pass.OnRenewProgress += Renew;
    }

    /// <summary>
    /// Pairs with the subscription in OnEnable; without it each reopening would add one more Renew
    /// to every change.
    /// </summary>
    protected override void OnDisable() => Pass.OnRenewProgress -= Renew;

    private void Renew()
    {
        // At 12 points step 4 is reached at 10 and step 5 needs 15, so the gauge reads 2/5 with 5
        // as its goal, and the rows get 4.4 steps done.
        var meter = PassMeter.For(Pass.levelClearPoint, Pass.IsBought);
        gauge.Value = meter.Fill;
        gauge.Label.Text = meter.Ratio;
        goal.Text = meter.Goal;
        // Past the last step of a bought pass the goal is the next deposit's coins, until the bank
        // is full; otherwise it is a step.
        goalIcon.Sprite = meter.IsBanking ? IconSpriteManager.Of(Icon_SeasonPass.Coin03) : Cat.Portrait(5);
        toggle.IsInteractable = toggle.IsActive = !Pass.IsBought;
        owned.IsActive = Pass.IsBought;
        toggle.Text =
            Pass.IsBought ? LanguageManager.string_TogglePassBuy_On : LanguageManager.string_TogglePassBuy_Off;
        bank.SetFillGauge(Pass.levelClearPoint, Pass.IsBought);
        foreach (var row in rows)
            row.Renew(meter);
    }
}
