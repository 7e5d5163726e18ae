/*
 * Holds the piggy bank and sale texts as fixed LocalizeStrings, in the order English, Korean,
 * Japanese, Traditional Chinese. No amounts are written into them; the price of a product comes
 * from PriceOf.
 */
namespace Purlwick.Game.Shell;

// The piggy banks and the sales.
public sealed partial class LanguageManager
{
    public static readonly LocalizeString string_TitlePiggybank =
        new("Piggybank", "돼지 저금통", "ブタの貯金箱", "小豬撲滿");

    public static readonly LocalizeString string_IntroPiggybank = new(
        "Break it and\nget your coins!",
        "저금통을 깨고\n모은 코인을 받으세요!",
        "割って貯まった\nコインをゲット！",
        "打破撲滿\n領取存下的金幣！");

    public static readonly LocalizeString string_TitlePiggyVideo =
        new("Video Piggybank", "비디오 저금통", "ビデオ貯金箱", "影片撲滿");

    public static readonly LocalizeString string_IntroPiggyVideo = new(
        "Watch Video\nand Get Gift!",
        "영상을 보고\n선물을 받으세요!",
        "動画を見て\nギフトをゲット！",
        "觀看影片\n領取禮物！");

    /// <summary>
    /// Ends in a line break, so that text joined on after it starts a second line. Trimming it
    /// would run the two together.
    /// </summary>
    public static readonly LocalizeString string_BreakConfirm = new("Break\n", "깨기\n", "割る\n", "打破\n");
    public static readonly LocalizeString string_ConfirmPiggyVideo = new("FREE", "무료", "無料", "免費");

    public static readonly LocalizeString string_Sale_CatDay_Title =
        new("International Cat Day", "세계 고양이의 날", "世界猫の日", "國際貓咪日");

    /// <summary>
    /// Limits the promise to pop-ups and banners in classic levels. If what the purchase removes
    /// ever changes, all four languages have to follow.
    /// </summary>
    public static readonly LocalizeString string_AdsRemoveNotice = new(
        "Remove pop-up ads and banner ads in classic levels.",
        "일반 레벨의 팝업 광고와 배너 광고를 제거해요.",
        "通常レベルのポップアップ広告とバナー広告を削除します。",
        "移除一般關卡中的彈出式廣告與橫幅廣告。");
}
