/*
 * Builds each part once and afterwards only shows, hides or refills it. Timer owns the numbers:
 * while the notice is enabled it listens to DisplayChanged, and Redraw copies the current Display
 * into the widgets. The buttons change no hearts themselves; they hand over to PurchaseManager or
 * GameManager. Whether a level is being played decides how buying and closing proceed.
 */
namespace Purlwick.Game.Shell;

/// <summary>Shows the hearts and when the next one comes, and offers more for coins or for an ad.</summary>
public sealed class HeartsNotice : Widget
{
    /// <summary>
    /// These two numbers only word the offer here. Buy passes neither on, so they must agree with
    /// what LocalPurchase_Hearts gives and charges.
    /// </summary>
    public const int HeartsForCoins = 5;
    public const int Price = 75;

    private static readonly Color SpentHeart = "#3B2C8F55";

    /// <summary>
    /// One picture for each heart of the largest row. Their size of 0 is provisional, as Redraw
    /// sets it along with tint and visibility.
    /// </summary>
    private readonly Image[] hearts =
        [.. Enumerable.Range(0, Timer.PassMaxHearts).Select(_ => new Image("icons/heart", 0))];

    private readonly Popup popup;
    private readonly Image mainHeart;
    private readonly Label count;
    private readonly Widget heartRow;
    private readonly Label caption;
    private readonly Chip countdown;
    private readonly Widget offers;
    private readonly Button fullButton;

    /// <summary>
    /// The labels start empty and the title is provisional, since OnEnable redraws before anything
    /// is relied on. Offers and the MAX button are both built, and Redraw shows one of them.
    /// </summary>
    public HeartsNotice() => this.Filling().Add(popup = new Popup(NoticeTexts.Hearts, Close)
    {
        new Widget(Popup.ContentWidth, 290)
        {
            new Sunburst(560, Theme.Gold.WithAlpha(0.55f)),
            new Image("icons/heart", 330).As(out mainHeart),
            new Label("", Theme.Red.Text(130), 240, 170).At(0, 12).As(out count),
        },
        new Box(Theme.Inset, Popup.ContentWidth, 140) { new Row(6) { hearts } }.As(out heartRow),
        new Row(Theme.SmallGap)
        {
            new Label("", Theme.Number) { MaxWidth = 460 }.As(out caption),
            new Chip("", icon: "icons/clock", height: 80, maxWidth: 320).As(out countdown),
        },
        new Row(Theme.Gap)
        {
            Offer("BuyHearts", HeartsForCoins, Theme.Spend, "icons/coin", $"{Price}", Buy),
            Offer("HeartForAd", 1, Theme.Confirm, "icons/video", LanguageManager.string_ConfirmPiggyVideo, WatchAd),
        }.As(out offers),
        new Button(Theme.Confirm, NoticeTexts.Max, Close, icon: "icons/heart").As(out fullButton),
    });

    private static bool IsInGame => UIManager.instance.sceneEnum == SceneEnum.Game;

    protected override void OnEnable()
    {
        Timer.instance.DisplayChanged += Redraw;
        // The event tells only of changes from now on, so the present state has to be drawn once
        // by hand.
        Redraw();
    }

    /// <summary>
    /// Without this, Timer would keep the notice alive and go on redrawing it while it is disabled.
    /// </summary>
    protected override void OnDisable() => Timer.instance.DisplayChanged -= Redraw;

    private static Box Offer(string name, int hearts, Tone tone, Sprite payment, TextSource price, Action onClick) =>
        new(Theme.Card, 384, 310)
        {
            new Row(8) { new Image("icons/heart", 120), new Label($"+{hearts}", Theme.Red.Text(76)) }.At(0, 76),
            new Button(tone, price, onClick, 330, 130, payment).Named(name).At(Anchor.Bottom, 0, 34),
        };

    private void Redraw()
    {
        var display = Timer.instance.Display;
        popup.Title.Text = Timer.instance.IsOutOfHearts ? NoticeTexts.OutOfHearts : NoticeTexts.Hearts;
        mainHeart.Sprite = display.Picture;
        count.Text = display.IsUnlimited ? "" : $"{display.Hearts}";
        // Unlimited is tested first, so it wins over a full row.
        caption.Text = display.IsUnlimited ? NoticeTexts.Unlimited
            : display.IsFull ? NoticeTexts.HeartsFull
            : NoticeTexts.NextHeart;
        countdown.Text = display.Countdown;
        // Hidden only when the hearts are full and not unlimited, when there is nothing to count
        // down to.
        countdown.IsActive = display.IsUnlimited || !display.IsFull;
        offers.IsActive = display.CanRefill;
        fullButton.IsActive = !display.CanRefill;
        heartRow.IsActive = !display.IsUnlimited;
        // With 5 slots and 2 hearts, the first two are white, the next three are tinted as spent,
        // and any further pictures are hidden. The longest row uses smaller hearts, 90 instead of
        // 124.
        foreach (var (index, heart) in hearts.Index())
        {
            heart.IsActive = index < display.Slots;
            heart.Size = new Vector2(display.Slots == Timer.PassMaxHearts ? 90 : 124);
            heart.Tint = index < display.Hearts ? Color.White : SpentHeart;
        }
    }

    private void Buy()
    {
        // In a level the purchase starts it again; at home the player watches the hearts fill.
        if (IsInGame)
            GameManager.instance.AllPopupOff();
        // At home the notice is still open at this point, so its DisplayChanged handler can show
        // the new hearts.
        PurchaseManager.instance.LocalPurchase_Hearts();
    }

    private void WatchAd()
    {
        Hide();
        GameManager.instance.RestartWithOneHeart();
    }

    /// <summary>
    /// Serves both the popup's own close and the MAX button. Outside a level with no hearts left,
    /// the player is also sent home; otherwise only the notice goes.
    /// </summary>
    private void Close()
    {
        Hide();
        GameManager.instance.SetIsPanelOn(false);
        if (!IsInGame && Timer.instance.IsOutOfHearts)
            UIManager.instance.CloseToHomeWithGameDifficulty();
    }
}
