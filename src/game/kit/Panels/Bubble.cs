namespace Purlwick.Game.Kit;

/// <summary>A speech bubble round a row of children. Its origin is at its tail, so that it pops from there.</summary>
public class Bubble : Row
{
    private static readonly BoxStyle Look =
        new(Theme.Paper) { Radius = Theme.CardRadius, Outline = Theme.Ink, Shadow = Theme.Shadow };

    /// <param name="tailSide">The top, bottom, left or right.</param>
    public Bubble(Anchor? tailSide = null) : base(Theme.SmallGap)
    {
        var side = tailSide ?? Anchor.Bottom;
        var outward = (side.Share - Anchor.Center.Share) * 2;
        var offset = outward * 11.5f;
        Pivot = side;
        Padding = Insets.Sides(30, 22);
        Add(
            new Box(Look).Filling(),
            new Image("kit/bubble-tail").On(side, offset.X, offset.Y)
                .Rotated(float.RadiansToDegrees(MathF.Atan2(outward.X, -outward.Y))));
    }
}
