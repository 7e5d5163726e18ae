/*
 * Checks how a level record becomes a board, and what happens when it cannot. Records that cannot
 * be built are refused with a reason on screen and no win; records whose counts or lengths
 * disagree are logged as errors and passed over as cleared, moving on to the next phase. Variants
 * are made from one valid record, Sound, by changing a field, so that each fault stands alone. The
 * last test covers the two ways of dealing colours.
 */
namespace Purlwick.Tests.Levels;

public sealed class RecordTests
{
    /// <summary>
    /// Each digit counts triples of the colour at its position, starting from colour 1, so this is
    /// three cats of colour 1.
    /// </summary>
    private const string OneTriple = "10000000";

    private static readonly Info_Level.Data Sound = TestGame.Board(OneTriple, "222", "...");

    [Fact]
    public void A_record_that_cannot_be_built_is_refused_with_the_reason_and_wins_nothing()
    {
        (Info_Level.Data Record, string Reason)[] faults =
        [
            (Sound with { pipeBlockStorage = "0x0" }, "digits only"),
            (Sound with { blockColor = "1000000a" }, "no colour"),
            (Sound with { bombTimer = "123" }, "groups of two digits"),
            (Sound with { sizeX = 2 }, "(3, 1) lies outside the floor"),
            (Sound with { sizeX = 9 }, "9 by 2"),
            (Sound with { sizeY = -1 }, "3 by -1"),
            (TestGame.Board(OneTriple, "222", "4..") with { pipeBlockStorage = "" }, "1 pipes but 0 storage digits"),
            (TestGame.Board(OneTriple, "222", "5.."), "(1, 0) faces off the floor"),
            (TestGame.Board(OneTriple, "222", ".8."), "(2, 0) needs floor on all four sides"),
            (TestGame.Board(OneTriple, "222", "O.."), "1 bombs but 0 bomb timers"),
        ];
        using var game = TestGame.Launch(highestLevel: 22);

        foreach (var (record, reason) in faults)
            AssertRefused(game, record, isColorFixed: false, reason);
        // With fixed colours each character colours one cat, so two characters cannot serve three
        // cats.
        AssertRefused(game, Sound with { blockColor = "11" }, isColorFixed: true, "3 cats but 2 colours");
    }

    [Fact]
    public void A_record_whose_counts_are_off_is_reported_and_skipped_as_cleared()
    {
        (Info_Level.Data Record, string Message, int Cats)[] mismatches =
        [
            (Sound with { pipeBlockStorage = "300000", blockColor = "20000000" },
                "숨숨집과 고양이 저장수가 일치하지 않습니다. 숨숨집은 0개이고, 고양이 저장 코드는 300000, 레벨은22, 페이즈는2", 3),
            (Sound with { blockColor = "11000000" }, "블럭 개수가 부족합니다. 블럭은3, 컬러는6, 레벨은22, 페이즈는2", 3),
            (Sound with { blockColor = "00000000" }, "컬러 개수가 부족합니다. 블럭은3, 컬러는0, 레벨은22, 페이즈는2", 3),
            (Sound with { stageInfo = "222" }, "스테이지 필드 시리얼넘버의 자릿수가 맞지 않습니다.", 0),
            (Sound with { blockColor = "1000000" }, "고양이 컬러 시리얼넘버의 자릿수가 맞지 않습니다. 최소 6자리로 해주세요", 0),
        ];
        using var game = TestGame.Launch(highestLevel: 22);
        List<string> errors = [];
        game.Engine.Data.Log.Logged += entry => errors.AddRange(entry.Level == LogLevel.Error ? [entry.Message] : []);

        // Loading level 22, phase 2 first gives the messages their level and phase and resets the
        // win. Its board is then removed so that the cats counted come from the record under test.
        foreach (var (record, message, cats) in mismatches)
        {
            errors.Clear();
            game.StartLevel(22, 2);
            FieldSheet.instance.DeleteStage();
            Info_Level.SetStage(record);

            Assert.Equal([message], errors);
            Assert.Equal(cats, FieldSheet.instance.blockRoot.Count);
            game.WaitUntil(() => GameManager.instance.stageLevelPhase == 3, timeout: 1);
        }
    }

    [Fact]
    public void Colours_are_dealt_in_triples_or_else_one_by_one_in_building_order()
    {
        using var game = TestGame.Launch(highestLevel: 22);

        // Triples of 1, 0, 1 and 2 for colours 1, 2, 3 and 9 give 3 + 3 + 6 = 12 colours, matching
        // the eight open and four boxed cats. The deal is shuffled, so the colours are sorted
        // before comparing.
        game.LoadBoard(TestGame.Board("101000002", "222222", "233332"), isColorFixed: false);
        var dealt = FieldSheet.instance.blockRoot;
        Assert.Equal([1, 1, 1, 3, 3, 3, 9, 9, 9, 9, 9, 9], dealt.Select(cat => cat.code_Color).Order());
        // The bottom row is built first, so its four boxed cats hold indices 1 to 4, and
        // neighbouring boxes start in opposite states.
        Assert.Equal([true, false, true, false], dealt[1..5].Select(cat => cat.boxController!.IsPeeking));

        var fixedColors = TestGame.Board("1a0z", "2.2", ".22");
        // White space inside the layout, a no-break space included, must be skipped, or the cats
        // after it would shift. Building runs from the bottom row up and left to right with
        // columns counted from 1, so 1, a, 0 and z give 1, 10, 0 and 35.
        game.LoadBoard(fixedColors with { stageInfo = fixedColors.stageInfo.Insert(8, " \n\u00A0") });
        BlockState?[] cats = [game.CatAt(2, 0), game.CatAt(3, 0), game.CatAt(1, 1), game.CatAt(3, 1)];
        Assert.Equal([1, 10, 0, 35], cats.Select(cat => cat?.code_Color));
    }

    private static void AssertRefused(TestGame game, Info_Level.Data record, bool isColorFixed, string reason)
    {
        game.LoadBoard(record, isColorFixed: isColorFixed);
        // A board without cats could pass for a cleared one; the wait gives a mistaken win time to
        // show before the phase is checked.
        game.Wait(0.5f);

        Assert.Contains(game.Texts, text => text.Contains(reason));
        Assert.Empty(FieldSheet.instance.blockRoot);
        Assert.Equal((false, 2), (GameManager.instance.isCleared, GameManager.instance.stageLevelPhase));
    }
}
