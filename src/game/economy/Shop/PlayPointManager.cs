/*
 * Plays the popup for redeemed coin packs, from a list of codes to a queue of rows to a
 * counted-down total. PurchaseManager credits the coins, adds a code to List_PendingPurchase and
 * calls SetCanvas_GPP(true); after a short wait, Open turns the listed codes into rows and empties
 * the list. The claim button runs GPP_Claim, which destroys the rows one by one and then hides the
 * popup. Nothing here changes the balance, so the rows and the sum are display only.
 */
namespace Purlwick.Game.Economy;

/// <summary>
/// Shows the coin packs that were redeemed outside the game. They were paid on arrival; this is the show.
/// </summary>
public sealed class PlayPointManager : Manager<PlayPointManager>
{
    private const int CoinsFlownPerRow = 5;
    private const float RowHeight = 100;
    private const float RowGap = 10;

    /// <summary>The list grows with its rows up to this many, and scrolls beyond.</summary>
    private const int RowsInSight = 4;

    private readonly Widget Canvas_GPP = new Widget().Named("Promotions").Filling().Hidden().Ordered(2);
    private readonly ScrollView rows = new(new Column(RowGap).Padded(5));
    private readonly Box well = new(Theme.Inset);
    private readonly Label text_CoinSum = new("0", Theme.Heading, 260, 70);
    private readonly Queue<(Widget Row, int Coins)> List_item_Promotion = [];
    private Coroutine? claim;

    /// <summary>The promotion codes of the packs not yet shown.</summary>
    public List<int> List_PendingPurchase { get; } = [];

    public void SetCanvas_GPP(bool isOpen)
    {
        // Before loading has finished, a call does nothing, and the codes stay listed until a
        // later call opens the popup.
        if (!GameManager.instance.isLoadingFinished)
            return;

        if (isOpen)
            StartRoutine(Open());
        else
            Canvas_GPP.Hide();
    }

    public void DoGPP_Claim()
    {
        // A tap during the countdown is ignored. Two routines on one queue could both see the last
        // row before waiting, and the second Dequeue would throw.
        if (claim is not { IsRunning: true })
            claim = StartRoutine(GPP_Claim());
    }

    public void Create_item_Promotion(int code)
    {
        // Codes count from 1, so code 3 reads index 2, the pack of 650 coins. Zero or a code past
        // the end falls back to the first pack.
        var pack = Catalogue.Promotions.ElementAtOrDefault(code - 1) ?? Catalogue.Promotions[0];
        var coins = pack.Rewards[0];
        var row = new ListRow(coins.Icon, pack.Name, new Label(coins.Caption, Theme.Heading), height: RowHeight)
            .In(rows);
        List_item_Promotion.Enqueue((row, coins.Amount));
        RenewSum();
        FitList();
    }

    protected override void Awake()
    {
        FitList();
        Canvas_GPP.In(Layers.Popups).Add(
            new Popup(ShopTexts.Promotion, onClose: null, Mascot.Happy, Theme.Yellow)
            {
                well.Holding(rows),
                new Row(Theme.SmallGap)
                {
                    new Label(ShopTexts.Total, Theme.Sentence) { MaxWidth = 300 },
                    new Image("icons/coin", 80),
                    text_CoinSum,
                },
            }.WithFooter(new Button(Theme.Confirm, ShopTexts.Claim, DoGPP_Claim)));
    }

    private Routine Open()
    {
        yield return Wait.Seconds(0.5f);
        // Packs that arrive close together each start this routine. The first to wake takes every
        // code listed by then, and a later one that finds none stops here.
        if (List_PendingPurchase.Count == 0)
            yield break;

        Canvas_GPP.Show();
        List_PendingPurchase.ForEach(Create_item_Promotion);
        List_PendingPurchase.Clear();
    }

    private Routine GPP_Claim()
    {
        SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
        ItemSpawnManager.i.ForceSpawnIcon(
            text_CoinSum.WorldPosition, List_item_Promotion.Count * CoinsFlownPerRow, Icon_SeasonPass.Coin01);
        while (List_item_Promotion.Count > 0)
        {
            yield return Wait.Seconds(0.5f);
            SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
            List_item_Promotion.Dequeue().Row.Destroy();
            RenewSum();
        }

        yield return Wait.Seconds(0.3f);
        Canvas_GPP.Hide();
    }

    private void FitList()
    {
        // An empty list keeps the height of one row, 110; six rows get 440 and scroll. The claim
        // doesn't call this, so the window keeps its size while rows vanish.
        int shown = Math.Clamp(List_item_Promotion.Count, 1, RowsInSight);
        float height = shown * (RowHeight + RowGap);
        rows.Sized(Popup.ContentWidth + 10, height);
        well.Sized(Popup.ContentWidth + 30, height + 20);
    }

    private void RenewSum() => text_CoinSum.Text = Reward.Coins(List_item_Promotion.Sum(item => item.Coins)).Caption;
}
