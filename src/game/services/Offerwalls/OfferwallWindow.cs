/*
 * Lists offers as rows that show either a Watch button or a tick. The caller decides what
 * completion means: take runs an offer, and isCompleted tells whether it is done. Pressing Watch
 * awaits take, and the row then asks isCompleted again.
 */
namespace Purlwick.Game.Services;

/// <summary>A wall of offers, each ticked off once it is completed.</summary>
public sealed class OfferwallWindow : Dialog
{
    private readonly Func<Offer, bool> isCompleted;
    private readonly Func<Offer, Task> take;

    public OfferwallWindow(IReadOnlyList<Offer> offers, Func<Offer, bool> isCompleted, Func<Offer, Task> take)
    {
        // Both delegates are stored before the rows are added, because RowOf already calls
        // isCompleted while building.
        this.isCompleted = isCompleted;
        this.take = take;
        Add(new Popup(OfferTexts.FreeCoins, Dismiss, Mascot.Happy, Theme.Blue)
        {
            new Row(Theme.SmallGap) { new AdMark(), new Label(OfferTexts.Rules, Theme.SmallPrint, 670, 80) },
            new Column(20) { offers.Select(RowOf) },
        });
    }

    private Box RowOf(Offer offer)
    {
        var ad = HouseAd.Numbered(offer.Ad);
        var row = new Box(Theme.Card, Popup.ContentWidth, 200)
        {
            new Box(ad.Tone.Pill() with { Radius = 28 }, 156, 156)
            {
                new Image(ad.Picture, 136),
            }.At(Anchor.Left, 20, 4),
            new Label(ad.Title, Theme.Number.Aligned(TextAlign.Left), 350, 60).At(Anchor.Left, 200, 44),
            new Chip($"{(int)offer.Amount}", Theme.Yellow, "icons/coin", 64).At(Anchor.Left, 200, -30),
            new Image("icons/check", 110).At(Anchor.Right, -76, 4).As(out Image tick),
            new Button(Theme.Confirm, OfferTexts.Watch, null, 210, 104).At(Anchor.Right, -24, 4).As(out Button watch),
        };
        // Attached after construction because Take works on row, tick and watch, which are
        // assigned only by then.
        watch.Named($"Offer {offer.Id}").Clicked += () => Take().Forget();
        Renew();
        return row;

        async Task Take()
        {
            // If the offer is left unfinished, isCompleted stays false and Renew keeps the button
            // for another try.
            await take(offer);
            Renew();
        }

        void Renew()
        {
            tick.IsActive = isCompleted(offer);
            // The tick and the button share the right end of the row, so exactly one of them is
            // shown.
            watch.IsActive = !tick.IsActive;
            row.Style = tick.IsActive ? Theme.SpentCard : Theme.Card;
        }
    }
}
