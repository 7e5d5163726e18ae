/*
 * Builds the video pig's home icon and window once, then only repaints them. The state lives in
 * PiggyVideoManager, which calls RenewButton after each value it stores; this class reads it and
 * keeps no copy. Pressing the icon opens the window, and its button hands over to CallBreakVideo,
 * which closes the window again once an ad is shown.
 */
namespace Purlwick.Game.Economy;

/// <summary>The video pig's home icon and window.</summary>
public sealed class PiggyVideoPanelManager : Manager<PiggyVideoPanelManager>
{
    private static readonly Color UnlitCoin = "#4A416888";

    /// <summary>
    /// Hidden from the start and switched by SetCanvas_PiggyVideo, so repainting also works while
    /// the window is closed.
    /// </summary>
    private readonly Widget Canvas_PiggyVideo = new Widget().Named("PiggyVideo").Filling().Hidden();
    private readonly PiggyStage stage = new(Theme.Blue, LanguageManager.string_IntroPiggyVideo);
    /// <summary>
    /// The icon and the window need separate images, as both show the coins at the same time.
    /// RenewButton walks the two arrays with one index, so they must have the same length.
    /// </summary>
    private readonly Image[] Mark_Coin = Marks(44);
    private readonly Image[] Mark_Coin_OnPanel = Marks(120);
    private readonly Label Text_Mark_Video = new("", PiggyStage.Count);
    private readonly HomeIcon Button_PiggyVideo;

    private readonly Button Button_BreakAndShow = new(
        Theme.Confirm, LanguageManager.string_ConfirmPiggyVideo,
        () => PiggyVideoManager.i.CallBreakVideo(), icon: "icons/video");

    public PiggyVideoPanelManager()
    {
        Button_PiggyVideo =
            new HomeIcon("VideoPiggyBank", "piggy/pig:mint", "", "orange", () => SetCanvas_PiggyVideo(true));
        Button_PiggyVideo.Caption.Add(new Row(4) { Mark_Coin });
        Canvas_PiggyVideo.Add(
            new Popup(LanguageManager.string_TitlePiggyVideo, () => SetCanvas_PiggyVideo(false), tone: Theme.Blue)
        {
            stage,
            new Box(Theme.Inset, Popup.ContentWidth, 160)
            {
                new Row(Theme.SmallGap) { Mark_Coin_OnPanel }.At(Anchor.Left, 60),
                new Column
                {
                    new Label(PiggyTexts.Today, Theme.SmallPrint, 200, 44),
                    Text_Mark_Video,
                }.At(Anchor.Right, -40),
            },
            new Label(PiggyTexts.VideoRule, Theme.SmallPrint, Popup.ContentWidth),
        }.WithFooter(Button_BreakAndShow.Named("BreakVideo")));
    }

    /// <summary>
    /// May be called with false when the window is already closed, since a break closes it both
    /// when the ad is shown and when it has been watched. Only opening makes a sound.
    /// </summary>
    public void SetCanvas_PiggyVideo(bool isOpen)
    {
        Canvas_PiggyVideo.IsActive = isOpen;
        GameManager.instance.SetIsPanelOn(isOpen);
        if (isOpen)
            SoundManager.instance.PlaySoundCoin(Sound_Coin.Coin04);
    }

    public void RenewButton()
    {
        var bank = PiggyVideoManager.i;
        // The pig changes with the day's count of breaks: mint at 0, lilac at 1, mint again at 2.
        // This replaces the sprite that the icon was built with.
        Button_PiggyVideo.Picture.Sprite = stage.Pig.Sprite = bank.Pig;
        // Lights the first coins up to the stock. With 2 in stock, coins 0 and 1 are white and
        // coin 2 is dim.
        for (int coin = 0; coin < Mark_Coin.Length; coin++)
            Mark_Coin[coin].Tint =
                Mark_Coin_OnPanel[coin].Tint = coin < bank.StockPiggyVideoCoin ? Color.White : UnlitCoin;

        // Grey, but it can still be pressed to be told why.
        Button_BreakAndShow.Tone = bank.IsGoodToBreakAndShow() ? Theme.Confirm : Theme.Grey;
        // The mark needs both a full pig and a break left today, so a full pig goes unmarked after
        // the fifth break.
        Button_PiggyVideo.HasMark = bank.IsGoodToBreakAndShow();
        Text_Mark_Video.Text = $"{bank.piggyVideoShow}/{PiggyVideoManager.BreaksADay}";
        Text_Mark_Video.Style =
            bank.piggyVideoShow < PiggyVideoManager.BreaksADay ? PiggyStage.Count : PiggyStage.FullCount;
    }

    protected override void Awake()
    {
        Layers.Popups.Add(Canvas_PiggyVideo);
        UIManager.instance.AddIcon(HomeSlot.VideoPiggyBank, Button_PiggyVideo);
    }

    /// <summary>
    /// The first painting, which brings up the values saved earlier; later ones follow from changes
    /// in PiggyVideoManager.
    /// </summary>
    protected override void Start() => RenewButton();

    /// <summary>
    /// Makes as many coins as fill the pig, so a change to MaxPiggyVideoCoin carries over to both
    /// rows.
    /// </summary>
    private static Image[] Marks(float size) =>
        [.. Enumerable.Range(0, PiggyVideoManager.MaxPiggyVideoCoin).Select(_ => new Image("piggy/video-coin", size))];
}
