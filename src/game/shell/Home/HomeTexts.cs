/*
 * Holds short captions as fixed texts, each given in the order English, Korean, Japanese,
 * Traditional Chinese. They have to stay short in all four, since a HomeIcon's label is only 148
 * wide and a FooterTab's 180.
 */
namespace Purlwick.Game.Shell;

/// <summary>The captions of the home screen's tabs and icons.</summary>
internal static class HomeTexts
{
    public static readonly LocalizeString Shop = new("Shop", "상점", "ショップ", "商店");
    public static readonly LocalizeString Style = new("Style", "꾸미기", "きせかえ", "裝扮");
    public static readonly LocalizeString Home = new("Home", "홈", "ホーム", "主頁");
    public static readonly LocalizeString Info = new("Info", "정보", "情報", "資訊");
    public static readonly LocalizeString Ranking = new("Ranking", "랭킹", "ランキング", "排行榜");

    public static readonly LocalizeString Pass = new("Pass", "패스", "パス", "通行證");
    public static readonly LocalizeString Bus = new("Bus", "버스", "バス", "公車");
    public static readonly LocalizeString Endless = new("Endless", "무한 선물", "エンドレス", "無盡禮物");
    public static readonly LocalizeString Race = new("Race", "레이스", "レース", "競賽");
    public static readonly LocalizeString Tower = new("Tower", "캣타워", "タワー", "貓跳台");

    /// <summary>
    /// These four caption the offers of IconSwitcher_HomeTopRight, whose last offer takes Shop from
    /// above.
    /// </summary>
    public static readonly LocalizeString NoAds = new("No Ads", "광고 제거", "広告なし", "去廣告");
    public static readonly LocalizeString Sale = new("Sale", "세일", "セール", "特賣");
    public static readonly LocalizeString Kitten = new("Kitten", "아기냥", "こねこ", "小貓禮包");
    public static readonly LocalizeString Weekend = new("Weekend", "주말", "週末", "週末");

    public static readonly LocalizeString Full = new("Full", "가득", "満タン", "已滿");
    /// <summary>
    /// StartButton's mark for a hard level. The announcement in Effect_HardLevel has a text of its
    /// own, LanguageManager.string_HardLevel, so a new wording may be wanted in both.
    /// </summary>
    public static readonly LocalizeString Hard = new("HARD", "어려움", "ハード", "困難");
}
