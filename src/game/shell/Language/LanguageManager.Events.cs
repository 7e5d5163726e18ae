/*
 * Gives the texts of the race, the league and the pass as fixed LocalizeStrings, each in the order
 * English, Korean, Japanese, Traditional Chinese. It is one part of a single class, so a name used
 * here can't be used in another part. Line breaks are placed by hand in each language, so a
 * changed wording needs its breaks looked at again.
 */
namespace Purlwick.Game.Shell;

// The balloon race, the league and the season pass.
public sealed partial class LanguageManager
{
    public static readonly LocalizeString string_TitleRacingBalloon_Start =
        new("Balloon Race", "풍선 레이스", "バルーンレース", "氣球競賽");

    /// <summary>
    /// The number of wins, 3, is written out in all four languages, so a change to the race's rule
    /// has to be made in each.
    /// </summary>
    public static readonly LocalizeString string_GuideRacingBalloon_Start = new(
        "Win 3 games\nin a row before\nthe opponents",
        "상대보다 먼저\n3판을 연속으로\n이겨보세요",
        "ライバルより先に\n3回連続で\nクリアしよう",
        "搶在對手之前\n連續贏得\n3場遊戲");

    public static readonly LocalizeString string_GuideRacingBalloon_Fail = new(
        "Someone else\ngot the first!",
        "다른 친구가\n1등을 했어요!",
        "ほかの誰かが\n1位になりました！",
        "別人搶先\n拿下第一名了！");

    public static readonly LocalizeString string_GuideRacingBalloon_Win =
        new("You got the First!!", "1등을 했어요!!", "1位になりました！！", "你得到第一名！！");

    public static readonly LocalizeString string_ButtonRacingBalloon_Start = new("Join", "참가", "参加する", "參加");

    /// <summary>
    /// Matches text_TryAgain in English only. The other three languages word it differently, so one
    /// can't simply stand in for the other.
    /// </summary>
    public static readonly LocalizeString string_ButtonRacingBalloon_Fail =
        new("Try Again", "다시 도전", "もう一度", "再試一次");

    public static readonly LocalizeString string_ButtonRacingBalloon_Win =
        new("Try Again!!", "한 번 더!!", "もう一度！！", "再來一次！！");

    public static readonly LocalizeString string_BronzeLeague =
        new("Bronze League", "브론즈 리그", "ブロンズリーグ", "青銅賽");

    public static readonly LocalizeString string_SilverLeague =
        new("Silver League", "실버 리그", "シルバーリーグ", "白銀賽");

    public static readonly LocalizeString string_GoldLeague =
        new("Gold League", "골드 리그", "ゴールドリーグ", "黃金賽");

    public static readonly LocalizeString string_PlatinumLeague =
        new("Platinum League", "플래티넘 리그", "プラチナリーグ", "白金賽");

    public static readonly LocalizeString string_RubyLeague =
        new("Ruby League", "루비 리그", "ルビーリーグ", "紅寶石賽");

    public static readonly LocalizeString string_DiamondLeague =
        new("Diamond League", "다이아몬드 리그", "ダイヤモンドリーグ", "鑽石賽");

    public static readonly LocalizeString string_InsertName =
        new("Insert Your Name Here!", "이름을 입력해주세요!", "名前を入力してください！", "請輸入你的名字！");

    /// <summary>
    /// Only tells the player the rule. The limit of 15 is plain text in each language and must
    /// agree with whatever checks the name.
    /// </summary>
    public static readonly LocalizeString string_ValidationRule = new(
        "(Alphabet, digits, 15 max)",
        "(영문, 숫자, 최대 15자)",
        "(英数字、15文字まで)",
        "（英文字母、數字，最多15字）");

    public static readonly LocalizeString string_SeasonPass =
        new("Season Pass", "시즌 패스", "シーズンパス", "賽季通行證");

    public static readonly LocalizeString string_Bundle = new("Bundle", "꾸러미", "セット", "禮包");
    public static readonly LocalizeString string_Coin = new("Coin", "코인", "コイン", "金幣");
    public static readonly LocalizeString string_Heart = new("Heart", "하트", "ハート", "紅心");
    public static readonly LocalizeString string_Undo = new("Undo", "되돌리기", "もどす", "復原");
    public static readonly LocalizeString string_Spare = new("Spare", "빼두기", "よける", "暫放");
    public static readonly LocalizeString string_Shuffle = new("Shuffle", "섞기", "シャッフル", "洗牌");

    /// <summary>
    /// The limits 5 and 8 are written out again in string_RaiseYourMaximum, so the two texts must
    /// change together.
    /// </summary>
    public static readonly LocalizeString string_HeartMaximum =
        new("maximum lives\n5 to 8", "최대 하트\n5개에서 8개로", "ハート上限\n5から8へ", "紅心上限\n從5到8");

    /// <summary>
    /// This and the next are the halves of one phrase, with a number between them: "for 30 minutes"
    /// in English, but "무제한 30분" in Korean, where the first half means "unlimited".
    /// </summary>
    public static readonly LocalizeString string_ForMinutes_front = new("for", "무제한", "無制限", "無限");
    public static readonly LocalizeString string_ForMinutes_back = new("minutes", "분", "分間", "分鐘");
    /// <summary>
    /// string_ClaimBuySeasonPass sets this above the pass's price with a line break of its own, so
    /// none is needed at the end here.
    /// </summary>
    public static readonly LocalizeString string_TogglePassBuy_Off = new("Buy", "구매", "購入", "購買");
    public static readonly LocalizeString string_TogglePassBuy_On = new("Enabled", "사용 중", "有効", "已啟用");

    public static readonly LocalizeString string_RightNow =
        new("Right now !!", "지금 바로 !!", "今すぐ！！", "就是現在！！");

    public static readonly LocalizeString string_UnlockMoreRewards =
        new("Unlock\nmore rewards!", "더 많은 보상을\n열어보세요!", "もっと報酬を\nアンロック！", "解鎖\n更多獎勵！");

    public static readonly LocalizeString string_RestOfSeason =
        new("Rest of Season", "남은 시즌 동안", "シーズン終了まで", "本賽季剩餘期間");

    public static readonly LocalizeString string_RaiseYourMaximum = new(
        "Raise your maximum\nnumber of lives 5 to 8",
        "최대 하트 수가\n5개에서 8개로 늘어나요",
        "ハートの上限が\n5から8に増えます",
        "紅心上限\n從5顆提升到8顆");

    /// <summary>
    /// Tells how rewards are earned, by collecting keys, while string_UnlockMoreRewards is only the
    /// short call to unlock them.
    /// </summary>
    public static readonly LocalizeString string_UnlockMore = new(
        "Get more rewards\nas you collect more keys",
        "열쇠를 모을수록\n더 많은 보상을 받아요",
        "カギを集めるほど\n報酬がもらえます",
        "收集越多鑰匙\n獲得越多獎勵");

    /// <summary>
    /// Hands out the very object of the start text, so a new wording there shows here too. As a
    /// property it is read at each use, and so doesn't depend on the order in which static fields
    /// are set up.
    /// </summary>
    public static LocalizeString string_GuideRacingBalloon_Running => string_GuideRacingBalloon_Start;
}
