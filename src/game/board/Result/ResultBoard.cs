/*
 * Builds the layout once, hidden, and reveals it in stages that its owner drives. Open fades the
 * backdrop in, RenewClearBoard fills the cards, Celebrate pops the panel's parts in, and the two
 * Offer methods bring up the claim buttons. RenewClearBoard has to run before Celebrate, or the
 * cards appear with old or blank figures. The buttons only run the callbacks handed to the
 * constructor, so nothing is paid here. AllBoxOff returns the board to its hidden state, ready for
 * the next level.
 */
namespace Purlwick.Game.Board;

/// <summary>The celebration of a cleared level: dancing cats, what the level pays, and the two claims.</summary>
public sealed class ResultBoard : Widget
{
    private const float BackdropAlpha = 206f / 255;
    private const float PlainClaimDrop = 170;
    private const int FullSeasonPass = 600;

    private static readonly LocalizeString Claim = new("Claim", "받기", "受け取る", "領取");
    private static readonly LocalizeString ClaimDouble = new("Claim x2", "2배 받기", "2倍受け取る", "雙倍領取");

    private readonly Fill background = new Fill(Color.Black).Filling(-4).Blocking();
    private readonly Widget panel_board = new Widget().Hidden();
    private readonly Popup window;
    private readonly Node[] dancers = [Dancer(3, -300, 110, 230), Dancer(2, 300, 110, 230), Dancer(1, 0, 120, 310)];
    private readonly GainCard coins = GainCard.Large("icons/coins-2");
    private readonly GainCard tunaCans = GainCard.Large("icons/tuna-stack");
    private readonly GainCard piggy = GainCard.Small("icons/piggy");
    private readonly GainCard seasonPass = GainCard.Small("icons/pass");
    private readonly GainCard balloonRace = GainCard.Small("icons/race").Named("BalloonRace");
    private readonly GainCard towerRace = GainCard.Small("icons/tower").Named("TowerRace");
    private readonly GainCard videoPiggy = GainCard.Small("icons/video");
    private readonly Button moveBox_Button;
    private readonly Button moveBox_NoThanks;

    public ResultBoard(Action onDoubleClaim, Action onPlainClaim)
    {
        // At 380 by 116 it fits entirely behind the 640 by 180 doubled claim, where
        // OfferPlainClaim starts its slide.
        moveBox_NoThanks = new Button(Theme.Cream, Claim, onPlainClaim, 380, 116);
        moveBox_Button = new Button(Theme.Confirm, ClaimDouble, onDoubleClaim, 640, 180, "icons/video");
        window = new Popup("", onClose: null, tone: Theme.Yellow)
        {
            new Row(48) { coins, tunaCans },
            new Row(GainCard.SmallGap) { piggy, seasonPass, balloonRace, towerRace, videoPiggy },
        }.WithFooter(new Widget(640, 180) { moveBox_NoThanks, moveBox_Button });
        // The board darkens the game with its own background, which fades in before the panel
        // shows; the popup's dimmer would darken it twice.
        window.Dimmer.Hide();

        // The cats dance on the ribbon, their feet behind it, in the light that comes up from the window.
        window.Window.Add(new Widget
        {
            new Image("kit/glow", 1000) { Tint = Theme.Highlight }.At(0, 120),
            new Sunburst(1900, Color.White.WithAlpha(0.5f)).At(0, 80),
            dancers,
            new Sparkles(1000, 620, 8, Theme.Highlight).At(0, 110),
        }.On(Anchor.Top, 0, -40).Ordered(-1));
        panel_board.Add(
            new Image("kit/glow", 2200, 2600) { Tint = Theme.Frame }.At(0, 200),
            window,
            new Confetti(70, 1700).At(-300, 400),
            new Confetti(70, 1700).At(300, 400));
        this.Filling().Holding(background, panel_board);
        AllBoxOff();
    }

    /// <summary>Greys the doubled claim out; pressing it then pays the plain reward.</summary>
    public bool IsDoubleClaimCovered
    {
        // The button's tone is the only place this flag is kept, so giving the button another tone
        // elsewhere would change the answer.
        get => moveBox_Button.Tone == Theme.Grey;
        set => moveBox_Button.Tone = value ? Theme.Grey : Theme.Confirm;
    }

    /// <summary>
    /// Also lifts the grey cover, which a failed doubled claim leaves on the button.
    /// </summary>
    public void AllBoxOff()
    {
        IsDoubleClaimCovered = false;
        panel_board.Hide();
        moveBox_Button.Hide();
        moveBox_NoThanks.Hide();
        Hide();
    }

    /// <summary>
    /// Shows the backdrop alone, rising to an alpha of about 0.81; the panel and buttons stay
    /// hidden until their own calls.
    /// </summary>
    public void Open()
    {
        Show();
        background.Alpha = 0;
        background.FadeTo(BackdropAlpha, 0.5f);
    }

    /// <summary>Brings the board up from below the screen.</summary>
    public void ChangePosition()
    {
        panel_board.Y = -Height;
        panel_board.MoveToY(0, 0.5f);
    }

    public void RenewClearBoard(int clearedLevel)
    {
        window.Title.Text = $"{LanguageManager.string_Level}{clearedLevel}{LanguageManager.string_Clear}";
        coins.ShowGain(GameManager.LevelCoins);
        tunaCans.ShowGain(GameManager.LevelTunaCans);
        piggy.ShowGain(PiggybankManager.i.Tier.InsertCoin, isFull: PiggybankManager.instance.IsFull());
        // From 600 points on, the card reads MAX instead of +1.
        seasonPass.ShowGain(1, isFull: Prefs.GetInt(PrefsKeys.SeasonPassLevelClearPoint, 0) >= FullSeasonPass);
        // The card is left out up to and including EventsLevel. The balloon race card differs: it
        // stays in view and shows a padlock with its opening level.
        seasonPass.IsActive = GameManager.instance.stageLevel > PlayerProgress.EventsLevel;
        balloonRace.ShowRace(Prefs.GetInt(PrefsKeys.isRacingRunning, 0), PlayerProgress.EventsLevel);
        towerRace.ShowRace(Prefs.GetInt(PrefsKeys.isCTR_Running, 0), PlayerProgress.TowerRaceLevel);
        videoPiggy.ShowGain(1, isFull: PiggyVideoManager.i.StockPiggyVideoCoin >= PiggyVideoManager.MaxPiggyVideoCoin);
    }

    /// <summary>Brings the window up, then the cats and the cards one after another.</summary>
    public void Celebrate()
    {
        panel_board.Show();
        // The order sets the delay. The coins, at index 3, start after 0.135 s; the last of the
        // ten entrants starts after 0.405 s and is full size at about 0.755 s.
        Node[] entrants = [.. dancers, coins, tunaCans, piggy, seasonPass, balloonRace, towerRace, videoPiggy];
        foreach (var (turn, entrant) in entrants.Index())
            PopIn(entrant, turn * 0.045f);
    }

    public void OfferDoubleClaim()
    {
        moveBox_Button.Show();
        PopIn(moveBox_Button, 0);
    }

    /// <summary>Slides the plain claim out from behind the doubled one.</summary>
    public void OfferPlainClaim()
    {
        // The previous showing left the button 170 down, so it has to go back behind the doubled
        // claim before it slides.
        moveBox_NoThanks.Y = 0;
        moveBox_NoThanks.Show();
        moveBox_NoThanks.MoveToY(-PlainClaimDrop, 1);
    }

    /// <summary>
    /// Changes only the figures on the cards; the payment itself is made by the owner of the board.
    /// </summary>
    public void ShowDoubled()
    {
        coins.ShowGain(GameManager.LevelCoins * 2);
        tunaCans.ShowGain(GameManager.LevelTunaCans * 2);
        coins.Punch(0.4f, 0.5f);
        tunaCans.Punch(0.4f, 0.5f);
    }

    private static Node Dancer(int coat, float x, float y, float size) =>
        new Node { new Cat(coat, x == 0 ? "stand_idle3" : "stand_idle4").Scaled(size) }.At(x, y);

    private static void PopIn(Node node, float delay)
    {
        // A tween left from an earlier showing would fight the new one. The scale drops to 0 at
        // once, which keeps the node out of sight during its delay.
        node.KillTweens();
        node.UniformScale = 0;
        node.ScaleTo(1, 0.35f, Ease.OutBack).After(delay);
    }
}
