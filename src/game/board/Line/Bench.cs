namespace Purlwick.Game.Board;

/// <summary>The furniture of the waiting line: a bench of cushions, and the mat that unrolls for spare cats.</summary>
public sealed class Bench : Node
{
    /// <summary>From a seated cat's middle down to its cushion's.</summary>
    private const float CushionDrop = 0.3f;

    private readonly SpriteRenderer[] cushions = [.. Enumerable.Range(0, WaitingLine.SlotCount).Select(Cushion)];
    private float matLength;
    private Tween? unrolling;

    public Bench()
    {
        SortingOrder = BoardOrder.Furniture;
        Add(new SpriteRenderer("board/line/bench").At(WaitingLine.MiddleSlot, -CushionDrop));
        Add(cushions);
    }

    /// <summary>Lets a cushion give under the cat that lands on it.</summary>
    public void Press(int slot) => Tween.Over(cushions[slot], 0.3f, t =>
    {
        float give = 0.2f * MathF.Sin(t * MathF.Tau) * (1 - t);
        cushions[slot].Scale = new Vector2(1 + give / 2, 1 - give);
    });

    public void UnrollMat(float slots)
    {
        unrolling?.Kill();
        unrolling = Tween.To(this, () => matLength, length => matLength = length, slots, 0.2f, Ease.OutCubic);
    }

    protected override void Draw(Painter painter)
    {
        if (matLength < 0.6f)
            return;

        var mat = new Rect(-0.6f, -WaitingLine.SpareDrop - 0.52f, matLength + 0.2f, 0.62f);
        painter.DrawSliced("board/line/spare-mat", mat, edgeScale: SpriteRenderer.WorldUnit);
    }

    // The last cushion is a warning: a cat on it fills the line.
    private static SpriteRenderer Cushion(int slot)
    {
        string color = slot < WaitingLine.SlotCount - 1 ? "teal" : "coral";
        return new SpriteRenderer($"board/line/cushion:{color}").At(slot, -CushionDrop);
    }
}
