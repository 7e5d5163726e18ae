namespace Purlwick.Game.Levels;

/// <summary>
/// The captions that introduce the pieces and the tutorials of the boosters, in English and Korean only.
/// </summary>
public static class Lessons
{
    private static readonly (int Level, int[] Phases, string English, string Korean)[] Captions =
    [
        (1, [1, 2, 3], "Match 3 Colors", "같은 색의 고양이 3마리를 모으세요"),
        (2, [1, 2], "Only cats with\nan open path can be tapped", "길이 열려있는 고양이만\n탭할 수 있어요"),
        (2, [3], "Colors Don't have to be\nin order to match", "색깔이 꼭 일치할 필요는 없어요"),
        (3, [1, 2], "Cats come out of house", "고양이를 숨숨집 밖으로 꺼내세요"),
        (7, [3], "Remove a cat next to\na box to break it", "상자 옆에 있는 고양이를\n옮겨서 상자를 여세요"),
        (21, [1, 2], "Open the Pin", "핀을 열어주세요"),
        (33, [1], "Get the key\nto open the lock", "열쇠를 획득하고\n자물쇠를 여세요"),
        (48, [1, 2], "Push the Button\nto pop the balloons", "버튼을 눌러서\n풍선을 터뜨리세요"),
        (63, [1, 2], "Open the Cages\nby using Hammers", "망치를 사용해서\n쇠창살을 열어주세요"),
        (70, [1], "Match all the cats before the \"Bomb\" explodes.", "\"폭탄\"이 터지기 전에\n모든 고양이를 매치해 주세요"),
    ];

    private static readonly (int Level, bool Pops, string Icon, string English, string Korean)[] BoosterTutorials =
    [
        (5, true, "icons/undo",
            "Tap \"UNDO\" to move back\nthe last tapped cat", "\"되돌리기\" 버튼을 누르면\n마지막 고양이를 되돌릴 수 있어요"),
        (10, false, "icons/spare",
            "Tap \"SPARE\" to move\n3 cats aside", "\"스페어\" 버튼을 누르면\n3마리를 따로 빼둘 수 있어요"),
        (15, false, "icons/shuffle",
            "Tap \"SHUFFLE\"\nto mix up the cats", "\"뒤섞기\" 버튼을 누르면\n고양이들의 색깔을 다시 섞어요"),
        (20, true, "icons/magnet",
            "Tap \"Magnet\" to clear one set of cats.", "\"자석\" 버튼을 누르면\n고양이 한 세트를 자동으로 클리어합니다."),
    ];

    /// <summary>Shows what the phase has to teach, if anything.</summary>
    public static void Show(int level, int phase)
    {
        var game = GameManager.instance;
        bool isKorean = game.LanguageCode == GameLanguage.KOREAN;
        foreach (var caption in Captions.Where(caption => caption.Level == level && caption.Phases.Contains(phase)))
        {
            game.ShowCaption(isKorean ? caption.Korean : caption.English);
            FieldSheet.instance.MakeRoomForCaption();
        }

        foreach (var tutorial in BoosterTutorials.Where(tutorial => tutorial.Level == level && phase == 1))
        {
            if (tutorial.Pops)
                game.SetIsPanelOn(true);
            else
                game.SetIsPanelOn_NoSound(true);
            game.ShowBoosterTutorial(isKorean ? tutorial.Korean : tutorial.English, tutorial.Icon);
        }
    }
}
