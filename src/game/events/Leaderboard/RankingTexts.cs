namespace Purlwick.Game.Events;

internal static class RankingTexts
{
    public static readonly LocalizeString Global = new("Global", "전체 랭킹", "世界ランク", "全球排行");
    public static readonly LocalizeString League = new("League", "리그", "リーグ", "聯賽");
    public static readonly LocalizeString TopHundred = new("Top 100", "톱 100", "トップ100", "百強榜");
    public static readonly LocalizeString Level = new("Level\n{0}", "레벨\n{0}", "レベル\n{0}", "關卡\n{0}");
    public static readonly LocalizeString Top = new("top {0}", "상위 {0}", "上位 {0}", "前 {0}");
    public static readonly LocalizeString Profile = new("Profile", "프로필", "プロフィール", "個人檔案");
    public static readonly LocalizeString NameHint = new("Your name", "이름 입력", "名前を入力", "輸入名稱");

    public static readonly LocalizeString BestPlayers = new(
        "The players who have come the furthest", "가장 멀리 나아간 플레이어들", "いちばん先へ進んだ\nプレイヤーたち", "闖關最遠的玩家們");

    public static readonly LocalizeString NameRule = new(
        "Use letters and numbers only.", "문자와 숫자만 사용할 수 있어요.", "文字と数字だけ使えます。", "只能使用文字與數字。");
}
