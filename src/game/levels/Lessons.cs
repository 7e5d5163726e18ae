/*
 * Holds the teaching texts in two tables and shows the rows that fit a level and phase.
 * LoadBuiltIn calls Show after SetStage, so the floor has been laid out by the time a caption
 * needs room. Captions match on level and phase, booster tutorials on level in phase 1 alone. A
 * phase found in neither table shows nothing.
 */
namespace Purlwick.Game.Levels;

/// <summary>The captions that introduce the pieces, and the tutorials of the boosters.</summary>
public static class Lessons
{
    /// <summary>
    /// A level may have several rows as long as their phases do not overlap: level 2 shows one text
    /// in phases 1 and 2 and another in phase 3. Show walks through every match, so overlapping
    /// rows would each call ShowCaption for the same phase.
    /// </summary>
    private static readonly (int Level, int[] Phases, LocalizeString Text)[] Captions =
    [
        (1, [1, 2, 3], new(
            "Match 3 Colors",
            "같은 색의 고양이 3마리를 모으세요",
            "同じ色のネコを3匹そろえよう",
            "湊齊3隻同色的貓咪")),
        (2, [1, 2], new(
            "Only cats with\nan open path can be tapped",
            "길이 열려있는 고양이만\n탭할 수 있어요",
            "道があいているネコだけ\nタップできるよ",
            "只有前方有路的貓咪\n才能點選喔")),
        (2, [3], new(
            "Colors Don't have to be\nin order to match",
            "색깔이 꼭 일치할 필요는 없어요",
            "同じ色をつづけて\nタップしなくても大丈夫",
            "同色貓咪不必\n連續點選也能湊齊")),
        (3, [1, 2], new(
            "Cats come out of house",
            "고양이를 숨숨집 밖으로 꺼내세요",
            "ネコハウスから\nネコを出してあげよう",
            "讓貓咪從貓屋裡出來")),
        (7, [3], new(
            "Remove a cat next to\na box to break it",
            "상자 옆에 있는 고양이를\n옮겨서 상자를 여세요",
            "箱のとなりのネコを動かして\n箱を開けよう",
            "移走箱子旁的貓咪\n就能打開箱子")),
        (21, [1, 2], new("Open the Pin", "핀을 열어주세요", "ピンを抜こう", "拔開插銷吧")),
        (33, [1], new(
            "Get the key\nto open the lock",
            "열쇠를 획득하고\n자물쇠를 여세요",
            "カギを取って\n錠前を開けよう",
            "拿到鑰匙\n打開鎖頭")),
        (48, [1, 2], new(
            "Push the Button\nto pop the balloons",
            "버튼을 눌러서\n풍선을 터뜨리세요",
            "ボタンを押して\n風船を割ろう",
            "按下按鈕\n戳破氣球")),
        (63, [1, 2], new(
            "Open the Cages\nby using Hammers",
            "망치를 사용해서\n쇠창살을 열어주세요",
            "ハンマーを使って\nオリを開けよう",
            "用槌子\n打開籠子")),
        (70, [1], new(
            "Match all the cats before the \"Bomb\" explodes.",
            "\"폭탄\"이 터지기 전에\n모든 고양이를 매치해 주세요",
            "「バクダン」が爆発する前に\nネコを全部そろえよう",
            "在「炸彈」爆炸之前\n湊齊所有貓咪")),
    ];

    /// <summary>
    /// These levels have no row in Captions, so a phase gets either a caption or a tutorial. Pops
    /// chooses how the panel is switched on, and Icon is handed to the tutorial along with the
    /// text.
    /// </summary>
    private static readonly (int Level, bool Pops, string Icon, LocalizeString Text)[] BoosterTutorials =
    [
        (5, true, "icons/undo", new(
            "Tap \"UNDO\" to move back\nthe last tapped cat",
            "\"되돌리기\" 버튼을 누르면\n마지막 고양이를 되돌릴 수 있어요",
            "「もどす」をタップすると\n最後に動かしたネコが戻るよ",
            "點選「復原」\n就能讓上一隻貓咪回來")),
        (10, false, "icons/spare", new(
            "Tap \"SPARE\" to move\n3 cats aside",
            "\"스페어\" 버튼을 누르면\n3마리를 따로 빼둘 수 있어요",
            "「よける」をタップすると\nネコを3匹よけておけるよ",
            "點選「暫放」\n就能把3隻貓咪移到一旁")),
        (15, false, "icons/shuffle", new(
            "Tap \"SHUFFLE\"\nto mix up the cats",
            "\"뒤섞기\" 버튼을 누르면\n고양이들의 색깔을 다시 섞어요",
            "「シャッフル」をタップすると\nネコの色がまざるよ",
            "點選「洗牌」\n就能重新打亂貓咪的顏色")),
        (20, true, "icons/magnet", new(
            "Tap \"Magnet\" to clear one set of cats.",
            "\"자석\" 버튼을 누르면\n고양이 한 세트를 자동으로 클리어합니다.",
            "「マグネット」をタップすると\nネコが1組そろって消えるよ",
            "點選「磁鐵」\n就能自動消除一組貓咪")),
    ];

    /// <summary>Shows what the phase has to teach, if anything.</summary>
    public static void Show(int level, int phase)
    {
        var game = GameManager.instance;
        foreach (var caption in Captions.Where(caption => caption.Level == level && caption.Phases.Contains(phase)))
        {
            game.ShowCaption(caption.Text);
            FieldSheet.instance.MakeRoomForCaption();
        }

        // Level 20 explains the magnet in phase 1; its phase 2 matches no row.
        foreach (var tutorial in BoosterTutorials.Where(tutorial => tutorial.Level == level && phase == 1))
        {
            // LoadStage began by switching the panel off, so both branches switch it on again
            // before the tutorial appears.
            if (tutorial.Pops)
                game.SetIsPanelOn(true);
            else
                game.SetIsPanelOn_NoSound(true);
            game.ShowBoosterTutorial(tutorial.Text, tutorial.Icon);
        }
    }
}
