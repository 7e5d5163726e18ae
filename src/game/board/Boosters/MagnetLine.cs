/*
 * Gathers three cats under a magnet and hands them on to be cleared as a set. Attract marks the
 * line busy and, after the delay, sends the cats to MoveToMagnetLine, which gives out the slots;
 * each landing then runs CheckMagnetLine. The line stays busy until RemoveFromMagnetLine has taken
 * out the last cat, or ClearMagnetLine resets it.
 */
namespace Purlwick.Game.Board;

/// <summary>The big magnet that appears over the waiting line and holds three cats until they are cleared.</summary>
public sealed class MagnetLine : Manager<MagnetLine>
{
    public const int Slots = 3;

    private const float FlightTime = 0.5f;
    private const float ShowTime = 0.3f;

    private readonly List<BlockState> magnetObjectsList = [];
    private readonly SpriteRenderer field = new(PieceArt.Named("magnet-field"));
    private readonly Node magnet;
    private readonly Node root = new Folder("MagnetLine").At(WaitingLine.MiddleSlot, 1.7f);

    public MagnetLine()
    {
        magnet = new Node("Magnet") { field, new SpriteRenderer(PieceArt.Named("magnet-line")) }
            .Ordered(BoardOrder.InLine).Hidden().In(root);
        Tween.Over(field, 0.24f, Crackle).Loop();
    }

    /// <summary>From the choice of a set until it has gone.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>Shows the magnet and makes the cats tremble; after the delay they fly to it.</summary>
    public void Attract(IReadOnlyList<BlockState> cats, float delay)
    {
        IsBusy = true;
        // A shrink left over from the previous set would end by hiding the magnet that is about to
        // appear.
        magnet.KillTweens();
        magnet.Scaled(0).Show();
        magnet.ScaleTo(1, ShowTime, Ease.OutBack);
        foreach (var cat in cats)
        {
            Burst.Sparkles(cat);
            cat.DoShake();
            After(delay, () => MoveToMagnetLine(cat));
        }
    }

    public void MoveToMagnetLine(BlockState block)
    {
        if (magnetObjectsList.Count >= Slots)
            return;

        // Taken before the cat is added, so the three cats get x = -1, 0 and 1.
        var slot = new Vector2(magnetObjectsList.Count - 1, 0.05f);
        magnetObjectsList.Add(block);
        block.PlayAnimation("sit_walk_front", true);
        block.SortingOrder = BoardOrder.Clearing;
        block.HopTo(root, slot, FlightTime, CheckMagnetLine);
    }

    /// <summary>
    /// Cats enter the list at take-off, not on landing, and only a list of exactly three matches.
    /// </summary>
    public void CheckMagnetLine()
    {
        if (magnetObjectsList is [var first, var second, var third])
            WaitingLine.instance.DOClearOneSet(first, second, third);
    }

    public bool IsInMagnetLine(BlockState block) => magnetObjectsList.Contains(block);

    public void RemoveFromMagnetLine(BlockState block)
    {
        // A cat that is not held here changes nothing, and the magnet stays until the last one is
        // out.
        if (!magnetObjectsList.Remove(block) || magnetObjectsList.Count > 0)
            return;

        IsBusy = false;
        magnet.ScaleTo(0, ShowTime, Ease.InBack).OnComplete(magnet.Hide);
    }

    public void ClearMagnetLine()
    {
        StopAllRoutines();
        magnetObjectsList.Clear();
        magnet.Hide();
        IsBusy = false;
        // This lowers the flag too, so SkillMagnet calls it before raising the flag for a new set.
        SkillManager.instance.isMagnetUsing = false;
    }

    protected override void Awake() => WaitingLine.instance.Root.Add(root);

    /// <summary>
    /// Mirrors the field halfway through each loop while its opacity dips from 1 to 0.7 and returns
    /// to 1, so the loop has no visible jump in opacity.
    /// </summary>
    private void Crackle(float t) => field.Scaled(t < 0.5f ? 1 : -1, 1).Faded(0.85f + 0.15f * MathF.Cos(t * MathF.Tau));
}
