namespace Purlwick.Game.Board;

/// <summary>
/// Where the board and the waiting line stand between the header and the booster row. Lengths are canvas pixels, and
/// points are measured from the middle of the screen's bottom edge.
/// </summary>
/// <param name="Origin">The middle of cell (0, 0).</param>
/// <param name="Line">The first slot of the waiting line.</param>
public sealed record BoardLayout(Vector2 Screen, float Cell, Vector2 Origin, float Slot, Vector2 Line)
{
    public const float Header = 250;
    public const float Boosters = 310;

    /// <summary>From the waiting line down to the middle of the road, in slots.</summary>
    public const float RoadDrop = 3.1f;

    private const float Caption = 150;
    private const float LargestCell = 168;
    private const float SideMargin = 34;
    private const float Hedge = 1 - Wall.SeawardTrim;

    /// <summary>The screen in the board's own units.</summary>
    public Rect View => Rect.Between(ToBoard(new(-Screen.X / 2, 0)), ToBoard(new(Screen.X / 2, Screen.Y)));

    public static BoardLayout Fit(float screenRatio, int sizeX, int sizeY, bool hasRoad, bool hasCaption)
    {
        var design = Canvas.DesignSize;
        var screen = Vector2.Max(design, new Vector2(design.Y / screenRatio, design.X * screenRatio));
        bool isTall = screenRatio >= 2;

        float slot = (hasRoad ? 100 : 128) + (isTall ? 10 : 0);
        float depthUnderLine = hasRoad ? RoadDrop + 0.45f : 1.92f;
        float lineY = Boosters + (isTall ? 40 : 0) + depthUnderLine * slot;
        float lowestFloor = lineY + 0.85f * slot;

        // The top hedge may slip under the header's level tab; the floor never does.
        float room = screen.Y - Header - (hasCaption ? Caption : 0) - lowestFloor;
        float widest = (screen.X - 2 * SideMargin) / (sizeX + 2 * Hedge);
        float cell = MathF.Floor(Math.Min(LargestCell, Math.Min(widest, room / (sizeY + 0.2f))));
        float beach = 0.4f * Math.Max(0, room - cell * (sizeY + Hedge));

        var origin = new Vector2(-(sizeX + 1) / 2f * cell, lowestFloor + beach + cell / 2);
        return new BoardLayout(screen, cell, origin, slot, new Vector2(-WaitingLine.MiddleSlot * slot, lineY));
    }

    public Vector2 ToBoard(Vector2 point) => (point - Origin) / Cell;
}
