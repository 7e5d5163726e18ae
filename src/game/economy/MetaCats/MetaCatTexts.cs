/*
 * Holds each phrase in four languages, passed by position as English, Korean, Japanese and
 * Traditional Chinese; swapping two arguments compiles but shows players the wrong language.
 */
namespace Purlwick.Game.Economy;

/// <summary>What the cats' home, the feeding panels and the style shop say.</summary>
internal static class MetaCatTexts
{
    public static readonly LocalizeString FeedMe = new("Feed me!", "밥 주세요!", "ごはんちょうだい！", "餵我嘛！");
    public static readonly LocalizeString Yummy = new("Nyummy!", "배부르다냥!", "まんぷくニャ！", "吃飽了喵！");
    public static readonly LocalizeString Feed = new("Feed", "밥 주기", "ごはん", "餵食");
    /// <summary>
    /// Literal advice: BeginFeeding keeps feeding only while the pointer stays down.
    /// </summary>
    public static readonly LocalizeString HoldToFeed = new("Hold to feed", "꾹 눌러서 먹이기", "長押しであげる", "長按餵食");
    /// <summary>
    /// Labels the card with the cans that may be fed after a cleared level, which counts down from
    /// 20 or 40.
    /// </summary>
    public static readonly LocalizeString Treats = new("Treats", "보상 간식", "ごほうび", "獎勵點心");
    public static readonly LocalizeString Continue = new("Continue", "계속하기", "つづける", "繼續");
    public static readonly LocalizeString AllGrownUp = new("All grown up!", "다 자랐어요!", "大きくなったよ！", "長大了！");
    /// <summary>
    /// Written by hand beside the heart in CompletionBubble, so it must change together with
    /// RewardSeconds, which is 3600.
    /// </summary>
    public static readonly LocalizeString OneHour = new("1h", "1시간", "1時間", "1小時");
    /// <summary>
    /// Stands in the feed button's place in the style shop once the cat has its 1000 cans.
    /// </summary>
    public static readonly LocalizeString Max = new("MAX", "최대", "MAX", "已滿");
    public static readonly LocalizeString NextCat =
        new("A new friend is on the way!", "새 친구가 오고 있어요!", "新しいお友だちがもうすぐ来るよ！", "新朋友就快來了！");

    public static readonly LocalizeString Head = new("Head", "머리", "あたま", "頭飾");
    public static readonly LocalizeString Face = new("Face", "얼굴", "かお", "臉部");
    public static readonly LocalizeString Body = new("Body", "옷", "ふく", "服裝");
    public static readonly LocalizeString Soon = new("Soon", "준비 중", "準備中", "即將推出");
    public static readonly LocalizeString Wear = new("Wear", "입기", "つける", "穿上");
    public static readonly LocalizeString TakeOff = new("Take off", "벗기", "はずす", "脫下");
    public static readonly LocalizeString NewStyle = new("New Style", "새 스타일", "新しいスタイル", "新造型");
    public static readonly LocalizeString SomethingIsWrong = new(
        "Something Is Wrong. Please Try Again.",
        "문제가 생겼어요. 다시 시도해 주세요.",
        "問題が発生しました。もう一度お試しください。",
        "發生問題，請再試一次。");
}
