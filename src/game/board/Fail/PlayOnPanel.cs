/*
 * Runs a lost level's continue offer as a chain of pages sharing one price. OnOffPanel prepares
 * the price and the first page; each close then slides to the next page that applies, and closing
 * the heart page hides the panel and calls onDeclined. playOnPanelIndex names the page in front
 * and must change together with it, since CloseButton decides by it. The play-on button of
 * whichever page is showing continues at the stored price.
 */
namespace Purlwick.Game.Board;

/// <summary>The continue offer. Closing it turns through what the player stands to lose.</summary>
public sealed class PlayOnPanel : Widget
{
    private const int OfferPage = 0;
    private const int TowerPage = 1;
    private const int BalloonPage = 2;
    private const int HeartPage = 3;
    /// <summary>
    /// Caps the try index. With the step of one for the full price it reaches index 3, the last of
    /// coinList, so the two must change together.
    /// </summary>
    private const int DearestTry = 2;
    private const float SlideTime = 0.5f;

    private static readonly RetryCoinData[] coinList =
        [new(90, "icons/coin"), new(150, "icons/coins-1"), new(210, "icons/coins-2"), new(270, "icons/coins-3")];

    private static readonly LocalizeString TimeIsUp = new("Time's up!", "시간 초과!", "時間切れ！", "時間到！");
    private static readonly LocalizeString GiveUp = new("Give up?", "포기할까요?", "あきらめる？", "要放棄嗎？");

    private static readonly LocalizeString MakeRoom = new(
        "Move 3 cats aside\nand keep playing!", "고양이 3마리를 옮기고\n이어서 플레이하세요!",
        "ネコを3匹よけて\nつづきをプレイしよう！", "移開3隻貓咪，\n繼續遊戲！");

    private static readonly LocalizeString MoreTime = new(
        "Get 30 more seconds\nand keep playing!", "30초를 더 받고\n이어서 플레이하세요!",
        "30秒追加して\nつづきをプレイしよう！", "再獲得30秒，\n繼續遊戲！");

    private static readonly LocalizeString TowerAtStake = new(
        "Your rivals will climb\nthe tower without you!", "라이벌들이 먼저\n타워를 올라가 버려요!",
        "ライバルに先に\nタワーを登られちゃう！", "對手會搶先\n爬上貓塔！");

    private static readonly LocalizeString StreakAtStake = new(
        "You will lose your\nwinning streak in the race!", "레이스의 연승 기록이\n사라져요!",
        "レースの連勝記録が\nなくなっちゃう！", "你將失去\n比賽的連勝紀錄！");

    private static readonly LocalizeString HeartAtStake =
        new("You will lose a heart!", "하트 1개를 잃게 돼요!", "ハートが1つ減っちゃう！", "你將失去一顆愛心！");

    private readonly Action onDeclined;
    private readonly CrowdedLine crowdedLine = new();
    private readonly Showpiece bomb = new("board/pieces/bomb-3");
    private readonly ContinuePage[] panelList;

    public PlayOnPanel(Action onDeclined)
    {
        this.onDeclined = onDeclined;
        // The order must match the page constants, which index this array.
        panelList =
        [
            Page(LanguageManager.text_Outofspace, new Column { crowdedLine, bomb }, MakeRoom),
            Page(GiveUp, new Showpiece("icons/tower"), TowerAtStake),
            Page(GiveUp, new Showpiece("icons/race"), StreakAtStake),
            Page(GiveUp, new Showpiece("icons/heart-broken"), HeartAtStake),
        ];
        this.Filling().Hidden().Holding(panelList);
    }

    public int playOnPanelIndex { get; private set; }

    public int price { get; private set; }

    public void OnOffPanel(bool fact)
    {
        playOnPanelIndex = OfferPage;
        if (fact)
            PrepareOffer();
        IsActive = fact;
    }

    public void PlayOnButton() => GameManager.instance.Continue(price);

    public void CloseButton()
    {
        Log.Info($"CloseButton:{playOnPanelIndex}");
        if (playOnPanelIndex == HeartPage)
        {
            // Hiding comes first because the owner's OfferRestart shows the retry panel only if
            // this one is no longer active.
            Hide();
            onDeclined();
            return;
        }

        if (playOnPanelIndex == OfferPage)
            ResultSkeletonLoop.OnAnimationFinished.Invoke();
        // Each case also asks that its page still lies ahead, so the chain only moves forward.
        // With the tower running and the race not, it goes 0, 1, 3; with neither, 0, 3.
        TurnTo(playOnPanelIndex switch
        {
            < TowerPage when Prefs.GetInt(PrefsKeys.isCTR_Running, 0) == 1 => TowerPage,
            < BalloonPage when Prefs.GetInt(PrefsKeys.isRacingRunning, 0) == 1 => BalloonPage,
            _ => HeartPage,
        });
    }

    private ContinuePage Page(TextSource title, Widget picture, TextSource sentence) =>
        new(title, picture, sentence, PlayOnButton, CloseButton);

    private void PrepareOffer()
    {
        var game = GameManager.instance;
        bool isOnSale = game.IsStageLevelUnder100();
        // A sale shifts the price one step down. The first try (index 0) costs 90 on sale and 150
        // otherwise; from index 2 on it stays at 210 or 270.
        var cost = coinList[Math.Min(game.NumOfTryIndex, DearestTry) + (isOnSale ? 0 : 1)];
        price = cost.coinPrice;
        foreach (var page in panelList)
        {
            // A slide left over from the last showing could still move a page, or hide it on
            // completion, so tweens end before the pages are reset.
            page.KillTweens();
            page.Hide();
            page.ShowPrice(cost, isOnSale);
        }

        var offer = panelList[OfferPage];
        offer.Title.Text = game.isFailedByBomb ? TimeIsUp : LanguageManager.text_Outofspace;
        offer.Sentence.Text = game.isFailedByBomb ? MoreTime : MakeRoom;
        bomb.IsActive = game.isFailedByBomb;
        crowdedLine.IsActive = !game.isFailedByBomb;
        Bring(offer, x: 0);
    }

    private void TurnTo(int index)
    {
        var leaving = panelList[playOnPanelIndex];
        // The leaving page stays visible for half a second; a second tap on its close button would
        // otherwise skip the page now sliding in.
        leaving.IgnoresPointer = true;
        leaving.KillTweens();
        leaving.MoveToX(-Width, SlideTime, Ease.OutExpo).OnComplete(leaving.Hide);

        playOnPanelIndex = index;
        Bring(panelList[index], Width);
        panelList[index].MoveToX(0, SlideTime, Ease.OutExpo);
    }

    /// <summary>
    /// Undoes what TurnTo did to a page that has left: its place, its deafness to taps and its
    /// hiding. The offer starts in place at 0, a following page one panel width to the right.
    /// </summary>
    private static void Bring(ContinuePage page, float x)
    {
        page.X = x;
        page.IgnoresPointer = false;
        page.Show();
        SoundManager.instance.PlaySoundPop();
    }
}
