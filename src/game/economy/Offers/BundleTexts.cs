/*
 * Holds the fixed phrases for the bundle offers, each written in English, Korean, Japanese and
 * Chinese, in that order of arguments. OfferArt puts five of them under bundle pictures as
 * pitches, while others serve as a warning, a price mark and a heading.
 */
namespace Purlwick.Game.Economy;

internal static class BundleTexts
{
    public static readonly LocalizeString OnlyNoAds = new("Only remove ads", "광고만 제거", "広告の削除のみ", "僅移除廣告");
    public static readonly LocalizeString LastChance = new("Last chance!", "마지막 기회!", "ラストチャンス！", "最後機會！");
    public static readonly LocalizeString WeekendGift = new("Weekend gift!", "주말 선물!", "週末のプレゼント！", "週末禮物！");
    /// <summary>
    /// Shown when the home screen asks for the weekend package outside its sale.
    /// </summary>
    public static readonly LocalizeString NotOnSale = new(
        "Sorry! It's not on sale", "죄송해요! 지금은 판매하지 않아요", "ごめんね！今は販売していません", "抱歉！目前沒有販售");

    public static readonly LocalizeString Hard = new(
        "A tough one? Take some help along!", "어려운가요? 도움을 받아 보세요!", "むずかしい？お助けアイテムをどうぞ！", "太難了嗎？帶點幫手吧！");

    public static readonly LocalizeString Rescue = new(
        "Out of hearts? Keep on playing!", "하트가 없나요? 계속 플레이하세요!", "ハート切れ？このまま続けよう！", "沒有愛心了？繼續玩吧！");

    public static readonly LocalizeString Kitten = new(
        "A little treat, one time only!", "단 한 번뿐인 특별한 선물!", "一度きりのとくべつセット！", "僅此一次的小驚喜！");

    public static readonly LocalizeString Weekend = new(
        "Only on Saturday and Sunday!", "토요일과 일요일에만 만나요!", "土曜と日曜だけの限定パック！", "週六、週日限定！");

    /// <summary>
    /// Belongs to the fallback case of OfferArt.Of, so a product id without a case of its own shows
    /// this pitch too.
    /// </summary>
    public static readonly LocalizeString CatDay = new(
        "A party for every cat!", "모든 고양이를 위한 파티!", "すべてのねこのためのパーティー！", "為所有貓咪舉辦的派對！");
}
