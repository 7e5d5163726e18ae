/*
 * Lays out a picture, a sentence and a play-on button with its price. The page only displays the
 * price: the button's action takes no amount, so PlayOnPanel, which calls ShowPrice, keeps the sum
 * to charge.
 */
namespace Purlwick.Game.Board;

/// <summary>One page of the continue offer: a reason to play on, and the price.</summary>
internal sealed class ContinuePage : Popup
{
    private static readonly LocalizeString PlayOn = new("Play On", "이어하기", "コンティニュー", "繼續遊戲");
    private static readonly LocalizeString Sale = new("SALE", "할인", "セール", "特價");

    private readonly Image coinIcon = new(null, 92);
    private readonly Label coinAmountTxt = new("", Theme.Confirm.Text(68).Colored(Theme.Highlight));
    private readonly Chip icon_CoinSale = new(Sale, Theme.Red, height: 62);

    public ContinuePage(TextSource title, Widget picture, TextSource sentence, Action onPlayOn, Action onClose)
        : base(title, onClose, Mascot.Sad)
    {
        // The pages lie over the dimmer of CanvasRestartAndContinue, and two of them are in view
        // during a slide, so each goes without its own.
        Dimmer.Hide();
        Add(picture, Sentence = new Label(sentence, Theme.Heading.Sized(50).Wrapped(), ContentWidth, 140));
        WithFooter(new Button(Theme.Confirm, onPlayOn, 660, 160)
        {
            new Label(PlayOn, Theme.Confirm.Text(68)) { MaxWidth = 320 },
            coinIcon,
            coinAmountTxt,
            icon_CoinSale.On(Anchor.TopRight, -50, 0).Rotated(-10),
        });
    }

    /// <summary>
    /// Exposed because the first page's sentence is rewritten for each loss, depending on its
    /// cause.
    /// </summary>
    public Label Sentence { get; }

    public void ShowPrice(RetryCoinData cost, bool isOnSale)
    {
        coinIcon.Sprite = cost.coinSprite;
        coinAmountTxt.Text = $"{cost.coinPrice}";
        icon_CoinSale.IsActive = isOnSale;
    }
}
