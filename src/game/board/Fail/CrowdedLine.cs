namespace Purlwick.Game.Board;

/// <summary>A small waiting line whose last three cats keep stepping aside, to show what a continue buys.</summary>
internal sealed class CrowdedLine : Widget
{
    private const int Staying = 4;
    private const float Pitch = 104;
    private const float LineY = 84;
    private const float SpareY = -84;

    /// <summary>Drawings are in board units, a hundred to a slot.</summary>
    private const float Unit = Pitch / 100;

    private static readonly int[] Coats = [1, 1, 2, 6, 3, 3, 4];

    public CrowdedLine() : base(Popup.ContentWidth, 340)
    {
        // The bench and the mat sit as the board seats them: the cushions under the cats' middles,
        // the mat under the feet of the cats that step aside.
        float cushionY = LineY - 30 * Unit;
        Add(
            new Box(Theme.Inset).Filling(),
            new Image("board/line/bench", 748 * Unit, 144 * Unit).At(SlotX(3), cushionY - 20 * Unit));
        foreach (int slot in Enumerable.Range(0, Coats.Length))
            Add(new Image(Cushion(slot), 96 * Unit, 82 * Unit).At(SlotX(slot), cushionY - 3 * Unit));
        Add(
            new Image("board/line/spare-mat", 3.2f * Pitch, 0.62f * Pitch).At(SlotX(Staying + 1), SpareY - 0.21f * Pitch),
            new Image("kit/arrow", 100).At(SlotX(Staying - 2), SpareY - 10).Rotated(60));
        foreach (var (slot, coat) in Coats.Index())
        {
            var cat = new Cat(coat, "stand_idle1").Scaled(100).At(SlotX(slot), LineY).In(this);
            if (slot >= Staying)
                cat.With(new ResultSkeletonLoop(cat.Position, cat.Position with { Y = SpareY }));
        }
    }

    private static float SlotX(int slot) => (slot - Coats.Length / 2) * Pitch;

    // The last cushion is the one that fills the line.
    private static Sprite Cushion(int slot) =>
        slot < Coats.Length - 1 ? "board/line/cushion:teal" : "board/line/cushion:coral";
}
