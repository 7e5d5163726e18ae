/*
 * Finds three neighbouring cats of one colour in the waiting line and takes them off the board.
 * AllBringToLine calls ClearSets in normal mode; DOClearOneSet marks the three and starts
 * ClearOneSet, which waits for them to land, plays the effects, dismisses them and closes the gap.
 * Until then they stay in blockWaitingList and still count towards IsFull. CloseRanks calls
 * AllBringToLine again, so one set can lead to the next.
 */
namespace Purlwick.Game.Board;

public sealed partial class WaitingLine
{
    private const int SetSize = 3;
    private const float RiseTime = 0.5f;
    private const float BurstTime = 0.4f;

    /// <summary>Cleared cats that have left their cushions, and no longer follow when the line closes up.</summary>
    private readonly HashSet<BlockState> rising = [];

    public int blockDyingCount { get; private set; }

    public bool IsNoDying() => !blockWaitingList.Exists(block => block.isGoingToDie);

    /// <summary>Marks three cats as a set and clears them, unless one of them is already spoken for.</summary>
    public void DOClearOneSet(BlockState block01, BlockState block02, BlockState block03)
    {
        BlockState[] set = [block01, block02, block03];
        if (set.Any(block => block.isGoingToDie))
            return;

        // Marked before the routine starts, because ClearSets may run again while the cats wait
        // and would otherwise clear them twice.
        foreach (var block in set)
            block.isGoingToDie = true;
        StartRoutine(ClearOneSet(set));
    }

    private void ClearSets()
    {
        int run = 0;
        for (int i = 0; i < blockWaitingList.Count; i++)
        {
            int color = blockWaitingList[i].code_Color;
            // Colour 0 never extends a run, so such cats form no set. In a run of six, the third
            // cat completes one set, the fourth and fifth are refused because they overlap it, and
            // the sixth completes another.
            run = i > 0 && color != 0 && color == blockWaitingList[i - 1].code_Color ? run + 1 : 1;
            if (run >= SetSize)
                DOClearOneSet(blockWaitingList[i - 2], blockWaitingList[i - 1], blockWaitingList[i]);
        }
    }

    private Routine ClearOneSet(BlockState[] set)
    {
        GameManager.instance.resetTimer = 0;
        blockDyingCount++;
        SkillManager.instance.SubTimeToSkillOnlySkillTimer(0.3f);
        FieldSheet.instance.blockHistory.Clear();

        yield return Wait.Frame;
        // The cats may still be hopping to their slots, and the rise has to begin from there.
        while (set.Any(block => block.IsMoving))
            yield return Wait.Seconds(PollTime);

        SoundManager.instance.PlaySoundCat();
        VibeManager.instance.Viberate(25);
        // The first cat leans by 1, the middle one by 0 and the last by -1.
        Coroutine[] rises = [.. set.Select((block, place) => Anim_Clear(block, lean: 1 - place))];
        yield return Wait.Seconds(BurstTime);
        new SetBurst().At(Root.ToLocal(set[1].WorldPosition) + new Vector2(0, 0.25f)).In(Root);
        yield return Wait.All(rises);

        // Must precede CloseRanks: AllBringToLine takes the stage as cleared only when
        // blockNumberList and blockRoot are both empty.
        foreach (var block in set)
            Dismiss(block);
        CloseRanks();
    }

    private Coroutine Anim_Clear(BlockState block, float lean)
    {
        // BringToLine skips cats in this set, so a line that closes up meanwhile does not pull
        // them back down.
        rising.Add(block);
        block.SortingOrder = BoardOrder.Clearing;
        block.PlayAnimation("stand_idle1", factLoop: true);
        block.Vanish(RiseTime, lean);
        return block.RiseUp(RiseTime);
    }

    private void Dismiss(BlockState block)
    {
        FieldSheet.instance.blockRoot.Remove(block);
        Remove(block);
        rising.Remove(block);
        MagnetLine.instance.RemoveFromMagnetLine(block);
        block.Hide();
    }

    private void CloseRanks()
    {
        var game = GameManager.instance;
        AllBringToLine();
        AllBringToSpareLine();
        blockDyingCount--;
        if (!IsFull)
            game.resetTimer = 0;
        if (!game.isLateAllCheckBlockRunning)
            game.DoLateAllCheckBlock();
        SkillManager.instance.isMagnetUsing = false;
    }
}
