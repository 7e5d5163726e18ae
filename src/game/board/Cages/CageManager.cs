/*
 * Keeps one hammer per kind and a list of caged cats, and opens or closes one kind's cages cat by
 * cat in a timed routine. A hammer's work starts the opening and its undo the closing; either way
 * the routine ends by asking the game to check the blocks again.
 */
namespace Purlwick.Game.Board;

/// <summary>Keeps the hammers of a stage and the caged cats of each kind.</summary>
public sealed class CageManager : Manager<CageManager>
{
    private const float CageInterval = 0.05f;

    private readonly SortedList<CageKind, HammerState> hammers = [];
    private readonly List<BlockState> cagedCats = [];

    public void InputHammer(HammerState state) => hammers[state.cageKind] = state;

    public void InputCage(BlockState cageBlock) => cagedCats.Add(cageBlock);

    public void AllCheckHammer()
    {
        foreach (var hammer in hammers.Values)
            hammer.Check();
    }

    public void DoCallCageOpen(CageKind kind) => StartRoutine(LetCagesOpen(kind, true));

    public void DoCageClose(CageKind kind) => StartRoutine(LetCagesOpen(kind, false));

    public void AllClear()
    {
        // The routine walks its own copy of the list, so clearing cagedCats alone would not end
        // it.
        StopAllRoutines();
        hammers.Clear();
        cagedCats.Clear();
    }

    private Routine LetCagesOpen(CageKind kind, bool fact)
    {
        // FindAll copies the matches, so cagedCats may change during the waits. Four matches take
        // 0.2 seconds, as a skipped cat costs its interval too.
        foreach (var cat in cagedCats.FindAll(cat => cat.cageKind == kind))
        {
            // No cage drops on a cat that has got away.
            if (cat.IsOnItsTile)
                cat.LetCageOpen(fact);
            yield return Wait.Seconds(CageInterval);
        }

        GameManager.instance.DoLateAllCheckBlock();
    }
}
