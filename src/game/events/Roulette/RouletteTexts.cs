/*
 * Holds the roulette's wording, each text in English, Korean, Japanese and Traditional Chinese, in
 * that order.
 */
namespace Purlwick.Game.Events;

internal static class RouletteTexts
{
    public static readonly LocalizeString Title = new("Lucky Wheel", "행운의 룰렛", "ラッキールーレット", "幸運轉盤");
    public static readonly LocalizeString SuperTitle = new("Super Wheel", "슈퍼 룰렛", "スーパールーレット", "超級轉盤");
    public static readonly LocalizeString Spin = new("Spin", "돌리기", "まわす", "轉動");
    public static readonly LocalizeString StillSpinning =
        new("Roulette is still spinning", "룰렛이 돌아가고 있어요", "ルーレットが回っています", "轉盤還在轉動");

    public static readonly LocalizeString Notice = new(
        "A free spin every {0} levels!", "{0}레벨마다 무료로 돌려요!", "{0}レベルごとに無料でまわせる！", "每{0}關免費轉一次！");

    /// <summary>
    /// Shown by the home icon when no free spin is left; {0} takes the level interval, 10 or 20.
    /// </summary>
    public static readonly LocalizeString NotYet = new(
        "Complete {0} levels to spin the roulette", "{0}레벨을 깨면 룰렛을 돌릴 수 있어요", "{0}レベルクリアでルーレットを回せます", "完成{0}關即可轉動轉盤");
}
