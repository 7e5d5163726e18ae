/*
 * Runs three boosters from the button press to the change on the board. A press goes through
 * Press, which refuses or starts RouteSkill; that pays, waits for Act to perform the action, then
 * saves and logs the use. The forced forms go to Act without those checks, without payment and
 * without a log entry. Undo, Spare and Shuffle share the tap history: Undo takes from it, the
 * other two empty it.
 */
namespace Purlwick.Game.Board;

// What Undo, Spare and Shuffle do to the board, and the free forms of the first two that a continue uses.
public sealed partial class SkillManager
{
    private const int CatsToSpare = 3;

    private static readonly LocalizeString NothingToUndo = new(
        "There's no cat to \"UNDO\"",
        "\"되돌리기\"를 실행할 고양이가 없어요",
        "「もどす」ネコがいないよ",
        "沒有可以「復原」的貓咪");

    private static readonly LocalizeString TooFewToSpare = new(
        "Minimum of 3 waiting cats required",
        "적어도 세 마리의 고양이가 대기중이어야해요",
        "待っているネコが3匹以上必要だよ",
        "至少要有3隻貓咪在排隊");

    private static readonly LocalizeString TooFewToShuffle = new(
        "Minimum of 2 cats required",
        "적어도 두마리 이상의 고양이가 필요해요",
        "ネコが2匹以上必要だよ",
        "至少需要2隻貓咪");

    private static FieldSheet Field => FieldSheet.instance;

    private static WaitingLine Line => WaitingLine.instance;

    public void SkillUndo() => Press(Booster.Undo, Field.blockHistory.Count > 0, NothingToUndo, UndoLastTap);

    public void SkillSpare() =>
        Press(Booster.Spare, FreeWaitingCats().Count >= CatsToSpare, TooFewToSpare, SpareNewest);

    public void SkillShuffle() => Press(Booster.Shuffle, Field.blockRoot.Count > 1, TooFewToShuffle, ShuffleColors);

    /// <summary>Sends back every cat that is still on its way out, then lets play go on.</summary>
    public void SkillUndoForceAll() => StartRoutine(RouteSkillUndoForceOrder());

    public void SkillSpareForce() => StartRoutine(Act(Booster.Spare, SpareNewest));

    /// <summary>
    /// Cats already marked to be cleared are left out, so they neither count towards the minimum
    /// nor get spared.
    /// </summary>
    private static List<BlockState> FreeWaitingCats() => Line.blockWaitingList.FindAll(cat => !cat.isGoingToDie);

    private static void UndoLastTap()
    {
        // The last entry is the latest tap. An empty history sends nobody back, but the board
        // check below still runs.
        if (Field.blockHistory is [.., var cat])
            SendBack(cat);
        GameManager.instance.DoLateAllCheckBlock();
    }

    private static void SendBack(BlockState cat)
    {
        // Drops all entries of this cat, so that a later undo cannot pick it again.
        Field.blockHistory.RemoveAll(entry => entry == cat);
        cat.DoGetBack();
    }

    private static void SpareNewest()
    {
        Field.blockHistory.Clear();
        // Counted again because the action runs a frame after Press looked, and the forced form
        // has not looked at all. With five free cats, those at indexes 2, 3 and 4 are spared.
        if (FreeWaitingCats() is { Count: >= CatsToSpare } free)
            free[^CatsToSpare..].ForEach(Line.MakeSpare);
    }

    private static void ShuffleColors()
    {
        Field.blockHistory.Clear();
        // Cats off their tile, in a pipe or under a box keep their colour.
        var cats = Field.blockRoot.FindAll(cat => cat is { IsOnItsTile: true, isPipe: false, IsUnderBox: false });
        // The colours are copied out first and then dealt back, so the number of cats of each
        // colour stays the same: 1, 1, 2 may become 2, 1, 1.
        int[] colors = [.. cats.Select(cat => cat.code_Color)];
        Rng.Shuffle(colors);
        foreach (var (cat, color) in cats.Zip(colors))
        {
            cat.SetColor(color);
            cat.isShuffled = true;
            Burst.Puffs(cat, count: 4, radius: 0.42f);
        }

        GameManager.instance.DoLateAllCheckBlock();
    }

    private static void LogUse(Booster booster)
    {
        var mode = GameModeManager.instance.gameMode;
        if (mode == GameMode.Dev)
            return;

        var game = GameManager.instance;
        // Level 12, phase 1 in Bus mode gives "b00012-1".
        string place = $"{(mode == GameMode.Bus ? 'b' : 'a')}{game.stageLevel:00000}-{game.stageLevelPhase}";
        Analytics.Log($"skill{booster.Number}", ("skill1_use", place));
    }

    /// <summary>
    /// Nothing is paid until the entry rule, the use test and the common gate have all passed. A
    /// refusal by the common gate shows no message.
    /// </summary>
    private void Press(Booster booster, bool hasUse, LocalizeString whyNot, Action action)
    {
        SoundManager.instance.PlaySoundPop();
        if (!PassesEntryRule(booster))
            return;

        if (!hasUse)
            GameManager.instance.DoTextWarning(whyNot);
        else if (PassesCommonGate())
            StartRoutine(RouteSkill(booster, action));
    }

    private Routine RouteSkill(Booster booster, Action action)
    {
        Pay(booster);
        yield return Wait.For(Act(booster, action));
        // Pay saves by itself only when it takes from the stock; this save also covers a payment
        // in coins and renews the buttons.
        SaveSkillCount();
        SaveSkillUsedCountWithOneAdd(booster.Number);
        LogUse(booster);
    }

    /// <summary>
    /// The flag and the lockout are set before the one-frame wait, so a second booster is refused
    /// while this action is pending.
    /// </summary>
    private Routine Act(Booster booster, Action action)
    {
        isRouteSkillRunning = true;
        SubTimeToSkillDefaultTimer(booster.Lockout);
        yield return Wait.Frame;
        action();
        isRouteSkillRunning = false;
    }

    private Routine RouteSkillUndoForceOrder()
    {
        // A cat that walked on while it waited its turn could still reach the line, and be cleared from under the undo.
        ListGetOutGetBack.ForEach(cat => cat.Halt());
        while (ListGetOutGetBack is [.., var cat])
        {
            ListGetOutGetBack.Remove(cat);
            StartRoutine(RouteSkillUndoForce(cat));
            yield return Wait.Frame;
        }

        // Act holds its action back for a frame, so this extra wait lets the last cat be sent back
        // before the board is checked.
        yield return Wait.Frame;
        GameManager.instance.DoLateAllCheckBlock();
        GameManager.instance.isGamerunning = true;
    }

    private Routine RouteSkillUndoForce(BlockState forceBlock)
    {
        // Runs at the call itself, as this method is no iterator: the cat leaves the line at once
        // and is sent back a frame later.
        Line.Remove(forceBlock);
        return Act(Booster.Undo, () => SendBack(forceBlock));
    }
}
