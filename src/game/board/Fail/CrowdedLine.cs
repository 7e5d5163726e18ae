namespace Purlwick.Game.Board;

/// <summary>A small waiting line whose last three cats keep stepping aside, to show what a continue buys.</summary>
internal sealed class CrowdedLine : Widget
{
    private const int Staying = 4;
    private const float Pitch = 104;
    private const float LineY = 88;
    private const float SpareY = -72;

    private static readonly int[] Coats = [1, 1, 2, 6, 3, 3, 4];

    public CrowdedLine() : base(Popup.ContentWidth, 340)
    {
        Add(
            new Box(Theme.Inset).Filling(),
            new Box(Theme.Orange.Plate(), Pitch * Coats.Length + 30, 84).At(0, LineY - 40),
            new Box(Theme.Pink.Plate(), Pitch * 3 + 30, 76).At(SlotX(Staying + 1), SpareY - 40),
            new Image("kit/arrow", 110).At(SlotX(Staying - 2), SpareY - 20).Rotated(60));
        foreach (var (slot, coat) in Coats.Index())
        {
            var cat = new Cat(coat, "stand_idle1").Scaled(100).At(SlotX(slot), LineY).In(this);
            if (slot >= Staying)
                cat.With(new ResultSkeletonLoop(cat.Position, cat.Position with { Y = SpareY }));
        }
    }

    private static float SlotX(int slot) => (slot - Coats.Length / 2) * Pitch;
}
