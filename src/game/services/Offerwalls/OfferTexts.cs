/*
 * Keeps the words of both offerwalls, their shop entry and the offer window, each in English,
 * Korean, Japanese and Traditional Chinese. Texts with {0} are templates completed by Format, so
 * the placeholder has to survive in every language.
 */
namespace Purlwick.Game.Services;

/// <summary>The words of the offerwalls.</summary>
internal static class OfferTexts
{
    public static readonly LocalizeString FreeCoins = new("Free Coins", "무료 코인", "無料コイン", "免費金幣");
    public static readonly LocalizeString Offers = new("Offers", "미션", "オファー", "任務");
    public static readonly LocalizeString MoreOffers = new("More", "더 보기", "もっと見る", "更多");
    public static readonly LocalizeString Watch = new("Watch", "보기", "見る", "觀看");
    public static readonly LocalizeString Claim = new("Claim", "받기", "受け取る", "領取");
    public static readonly LocalizeString Reward = new("Reward", "보상", "報酬", "獎勵");

    /// <summary>
    /// The placeholder takes the message of the ServiceException that CurrencyOfferwallManager
    /// catches while the player is connected.
    /// </summary>
    public static readonly LocalizeString SpendFailed = new(
        "Your offer coins could not be collected: {0}",
        "오퍼월 잔액 조회 실패: {0}",
        "オファーのコインを受け取れませんでした：{0}",
        "無法領取任務金幣：{0}");

    public static readonly LocalizeString Loading =
        new("Loading Offerwall...", "오퍼월을 불러오는 중...", "オファーを読み込み中...", "正在載入任務牆...");

    public static readonly LocalizeString Invitation =
        new("Complete offers to earn coins!", "미션을 완료하고 코인을 받으세요!", "オファーを達成してコインをゲット！", "完成任務賺取金幣！");

    public static readonly LocalizeString Rules = new(
        "Watch a trailer to the end to earn its coins.",
        "예고편을 끝까지 보면 코인을 받아요.",
        "予告編を最後まで見るとコインがもらえます。",
        "看完預告片即可獲得金幣。");

    /// <summary>
    /// The placeholder takes the sum from MCOfferwallPopUp: 250 gives "You earned 250 coins from
    /// offers!"
    /// </summary>
    public static readonly LocalizeString Summary = new(
        "You earned {0} coins from offers!",
        "미션으로 코인 {0}개를 모았어요!",
        "オファーでコインを{0}枚獲得しました！",
        "你從任務中獲得了 {0} 枚金幣！");
}
