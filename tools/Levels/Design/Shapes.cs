/*
 * Draws a board's floor plan by raising walls and emptying cells on a Sketch that starts as a
 * floor of cats over an empty exit row. Draw picks a family by index and hands it the sketch;
 * while that is mirrored, a family need only shape the left half, as Put repeats it on the right.
 * Mirrored plans then go through AddIsland, RoundCorners and ShapeEntrance, which look at what
 * already stands before adding to it. One Dice serves throughout, so a draw added, dropped or
 * moved changes what is drawn after it.
 */
namespace Purlwick.Tools.Levels;

/// <summary>The families of floor plans. Each raises its walls on a floor full of cats.</summary>
internal static class Shapes
{
    /// <summary>
    /// A plan's Family is a position in this list, so reordering it gives the same seed other
    /// shapes. Plan.Picture is -1, which is no index here, so pictures must not reach Draw.
    /// </summary>
    public static readonly IReadOnlyList<Action<Sketch, Dice>> Families =
    [
        Funnel, Pyramid, Hourglass, Diamond, Cross, Rooms, Quarters, Lanes, Ring, Keep, Baffles, Switchback,
        Islands, Chevrons, Stairs, Clover, Horseshoe, Towers, Alcoves, Gardens, Fork,
    ];

    public static Sketch Draw(int family, int width, int height, Dice dice)
    {
        var sketch = new Sketch(width, height);
        Families[family](sketch, dice);
        // Switchback and Stairs turn mirroring off. The finishing touches shape only the left half
        // and count on the twin, so those two go without.
        if (sketch.IsMirrored)
        {
            AddIsland(sketch, dice);
            RoundCorners(sketch, dice);
            ShapeEntrance(sketch, dice);
        }

        // A wall that stops one short of the exit would leave a sliver of floor under it.
        sketch.Fill(at => at.Y == 0 && Enumerable.Range(0, sketch.Inset(at) + 1).All(step =>
            sketch.IsSolid(new Spot(at.X <= sketch.Middle ? step : width - 1 - step, 1))));
        return sketch;
    }

    private static void Funnel(Sketch s, Dice dice)
    {
        int depth = dice.Between(Math.Min(2, s.Middle - 1), s.Middle - 1);
        int step = dice.Between(1, 2);
        int neck = dice.Between(0, s.Height / 4);
        // The walls keep their full depth up to the neck, then lose a column every step rows:
        // depth 2, neck 1 and step 1 give 2, 2, 1, 0 from row 0 up.
        s.Fill(at => s.Inset(at) < depth - Math.Max(0, at.Y - neck) / step);
        if (dice.Chance(60))
            s.Fill(s.Middle, s.Top - dice.Below(2), s.Middle, s.Top);
    }

    private static void Pyramid(Sketch s, Dice dice)
    {
        int step = s.Height > 7 ? dice.Between(1, 2) : 1;
        // Only the middle is open at the top, and each side gains a column every step rows down:
        // width 7 with step 1 gives 1, 3, then 5 open columns.
        s.Fill(at => s.Inset(at) < s.Middle - (s.Top - at.Y) / step);
        if (dice.Chance(50))
            s.Fill(s.Middle, 1, s.Middle, 2, Symbols.Empty);
    }

    private static void Hourglass(Sketch s, Dice dice)
    {
        int pinch = dice.Between(2, s.Middle);
        // This is twice the waist's row, so that the waist can fall between two rows: 9 pinches
        // rows 4 and 5 alike, 10 pinches row 5 hardest.
        int waist = s.Height + dice.Between(-1, 1);
        s.Fill(at => at.Y > 0 && s.Inset(at) < pinch - Math.Abs(2 * at.Y - waist) / 2);
    }

    private static void Diamond(Sketch s, Dice dice)
    {
        int cut = dice.Between(2, s.Middle);
        s.Fill(at => s.Inset(at) + s.Top - at.Y < cut);
        // In row 0 this reaches insets up to cut itself. When cut equals Middle that is the whole
        // exit row, which walls would shut, so the cells are emptied instead.
        s.Fill(at => s.Inset(at) + at.Y - 1 < cut, cut == s.Middle || dice.Chance(40) ? Symbols.Empty : Symbols.Wall);
        s.Fill(s.Middle, s.Height / 2, s.Middle, (s.Height + 1) / 2, dice.Chance(70) ? Symbols.Wall : Symbols.Cat);
    }

    private static void Cross(Sketch s, Dice dice)
    {
        int arm = s.Width > 6 ? 1 : 0;
        int notch = dice.Between(1, s.Height / 4);
        s.Fill(0, s.Top - notch + dice.Below(2), arm, s.Top);
        s.Fill(0, 0, arm, notch + dice.Below(2), dice.Chance(70) ? Symbols.Wall : Symbols.Empty);
    }

    private static void Rooms(Sketch s, Dice dice)
    {
        int[] floors = s.Height >= 9 && dice.Chance(60) ? [3, 6 + dice.Below(s.Height - 8)] : [s.Height / 2];
        int door = dice.Below(s.Middle + 1);
        foreach (int y in floors)
        {
            s.Fill(at => at.Y == y && s.Inset(at) != door);
            // Moving on by 1 to Middle, modulo Middle + 1, never comes back to the same column:
            // with Middle 3, door 2 can become 3, 0 or 1.
            door = (door + dice.Between(1, s.Middle)) % (s.Middle + 1);
        }
    }

    private static void Quarters(Sketch s, Dice dice)
    {
        int y = s.Height / 2 + dice.Below(2);
        // Middle is left out because the upright wall below stands there and would block the door.
        // Mirroring gives each upper half a door of its own.
        int door = dice.Below(s.Middle);
        s.Fill(at => at.Y == y && s.Inset(at) != door);
        s.Fill(s.Middle, y - dice.Below(3), s.Middle, s.Top - dice.Below(2));
    }

    private static void Lanes(Sketch s, Dice dice)
    {
        int x = s.Width > 6 ? dice.Between(1, 2) : 1;
        int bottom = dice.Between(2, 3);
        int top = s.Top - dice.Below(3);
        s.Fill(x, bottom, x, top);
        if (top - bottom >= 4 && dice.Chance(60))
            s.Put(new Spot(x, (bottom + top) / 2), Symbols.Cat);
    }

    private static void Ring(Sketch s, Dice dice)
    {
        int rim = s.Height > 8 ? dice.Between(2, 3) : 2;
        s.Fill(2, 1 + rim, s.Middle, Math.Max(1 + rim, s.Top - 2));
        // Only a block of four rows or more is parted, so that wall remains both above and below
        // the gap.
        if (s.Top - rim >= 6 && dice.Chance(60))
            s.Fill(2, (s.Top + rim - 1) / 2, s.Middle, (s.Top + rim - 1) / 2, Symbols.Cat);
    }

    private static void Keep(Sketch s, Dice dice)
    {
        int bottom = s.Height > 8 ? dice.Between(3, 4) : 2;
        int top = Math.Min(s.Top - 1, bottom + dice.Between(3, 5));
        s.Fill(1, bottom, s.Middle, top);
        // Hollowing out the solid block leaves a closed wall, so at least one door has to be
        // opened afterwards or the cats inside could not leave.
        s.Fill(2, bottom + 1, s.Middle, top - 1, Symbols.Cat);
        Spot[] doors = [new(s.Middle, bottom), new(s.Middle, top), new(1, (bottom + top) / 2)];
        foreach (Spot door in dice.Shuffled(doors).Take(dice.Between(1, 2)))
            s.Put(door, Symbols.Cat);
    }

    private static void Baffles(Sketch s, Dice dice)
    {
        bool isCentral = dice.Chance(50);
        int gap = dice.Between(2, 3);
        // Central bars leave columns 0 and 1 open and side bars leave the rest, so the way down
        // weaves. A gap of at least 2 keeps a free row between bars.
        for (int y = dice.Between(2, 3); y < s.Top; y += gap, isCentral = !isCentral)
            s.Fill(isCentral ? 2 : 0, y, isCentral ? s.Middle : 1, y);
    }

    private static void Switchback(Sketch s, Dice dice)
    {
        // This must come before the first Fill, or each bar would also appear on the other side
        // and close the three columns left open for passing.
        s.IsMirrored = false;
        bool isLeft = dice.Chance(50);
        int length = s.Width - 3;
        for (int y = s.Top - (s.Height > 7 ? 2 : 1); y >= 2; y -= s.Height > 6 ? 3 : 2, isLeft = !isLeft)
            s.Fill(isLeft ? 0 : s.Width - length, y, isLeft ? length - 1 : s.Width - 1, y);
    }

    private static void Islands(Sketch s, Dice dice)
    {
        int tall = dice.Between(1, 2);
        int wide = s.Width > 6 ? dice.Between(1, 2) : 1;
        bool isStaggered = wide == 1 && dice.Chance(60);
        int gap = dice.Between(1, 2);
        // The bound keeps the top row free, and the random start of i decides whether the first
        // staggered island stands at the side or in the middle.
        for (int y = 2, i = dice.Below(2); y + tall <= s.Top; y += tall + gap, i++)
        {
            int x = isStaggered && i % 2 == 1 ? s.Middle : 1;
            s.Fill(x, y, x + wide - 1, y + tall - 1);
        }
    }

    private static void Chevrons(Sketch s, Dice dice)
    {
        int slope = dice.Chance(50) ? 1 : -1;
        int from = dice.Between(s.Width > 6 ? 0 : 1, 1);
        // The start and the bound allow for the slope, so both rows of a chevron stay above row 1
        // and below the top row.
        for (int y = slope > 0 ? 2 : 3; y + Math.Max(slope, 0) < s.Top; y += dice.Between(3, 4))
        {
            s.Fill(from, y, from + 1, y);
            s.Fill(from + 1, y + slope, from + (from > 0 ? 1 : 2), y + slope);
        }
    }

    private static void Stairs(Sketch s, Dice dice)
    {
        s.IsMirrored = false;
        bool risesRight = dice.Chance(50);
        int tread = dice.Between(1, 2);
        int cut = tread == 1 ? s.Width / 2 : 2;
        int Along(Spot at) => risesRight ? at.X : s.Width - 1 - at.X;
        s.Fill(at => Along(at) / tread + (s.Top - at.Y) / tread < cut);
        // Rows 0 and 1 count alike, so the exit row closes exactly as far as the row above. With
        // tread 2 that is four columns, leaving two open on width 6.
        s.Fill(at => (s.Width - 1 - Along(at)) / tread + Math.Max(0, at.Y - 1) / tread < cut,
            dice.Chance(80) ? Symbols.Wall : Symbols.Empty);
    }

    private static void Clover(Sketch s, Dice dice)
    {
        int waist = s.Height / 2;
        int notch = s.Height > 8 ? dice.Between(1, 2) : 1;
        s.Fill(0, waist, s.Width > 6 ? dice.Below(2) : 0, (s.Height + 1) / 2);
        s.Fill(s.Middle, s.Height - notch, s.Middle, s.Top);
        // This spans notch + 1 rows because row 0 is the exit row; it bites as deep into the cats
        // as the notch at the top.
        s.Fill(s.Middle, 0, s.Middle, notch, dice.Chance(60) ? Symbols.Wall : Symbols.Empty);
    }

    private static void Horseshoe(Sketch s, Dice dice)
    {
        int inner = s.Width > 6 ? dice.Between(2, 3) : 2;
        int depth = dice.Between(2, s.Top - 3);
        s.Fill(inner, 0, s.Middle, depth, dice.Chance(50) ? Symbols.Empty : Symbols.Wall);
        s.Fill(s.Middle, depth + 1, s.Middle, depth + 1, dice.Chance(50) ? Symbols.Wall : Symbols.Cat);
        s.Fill(at => s.Inset(at) + s.Top - at.Y < 2);
    }

    private static void Towers(Sketch s, Dice dice)
    {
        int foot = dice.Between(3, s.Top - 1);
        s.Fill(s.Middle, foot, s.Middle, s.Top);
        if (s.Width > 6)
            s.Put(new Spot(1, s.Top), Symbols.Wall);
        // The top three rows of the side column stay untouched. With foot at Top - 1 the range is
        // empty and Fill does nothing.
        if (dice.Chance(60))
            s.Fill(0, foot - 1, 0, Math.Min(foot, s.Top - 3));
    }

    private static void Alcoves(Sketch s, Dice dice)
    {
        int depth = s.Width > 6 ? dice.Between(1, 2) : 1;
        int pitch = dice.Between(2, 3);
        for (int y = s.Top - pitch + 1; y > 1; y -= pitch)
            s.Fill(0, y, depth - 1, y);
    }

    private static void Gardens(Sketch s, Dice dice)
    {
        int path = s.Height / 2 + dice.Below(2);
        int end = dice.Between(1, 2);
        // The order matters: the row is walled first, then emptied from end inwards, leaving wall
        // only at the sides. The emptied middle column joins the path to the exit row.
        s.Fill(0, path, s.Middle, path);
        s.Fill(end, path, s.Middle, path, Symbols.Empty);
        s.Fill(s.Middle, 1, s.Middle, path, Symbols.Empty);
        if (dice.Chance(60))
            s.Fill(s.Middle - 1, 2, s.Middle - 1, path - 1);
    }

    private static void Fork(Sketch s, Dice dice)
    {
        int split = dice.Between(s.Height / 2, s.Top - 1);
        int x = s.Width > 6 ? 2 : 1;
        s.Fill(x, split, x, s.Top);
        s.Fill(0, 0, x - 1, Math.Max(0, split - 4));
        // Two rows, split - 2 and split - 1, stay open at the side between this wall and the
        // prongs: split 5 walls column 0 up to row 2.
        s.Fill(0, 0, 0, split - 3);
    }

    // Breaks up a wide expanse of cats, where there is room to walk all round.
    private static void AddIsland(Sketch s, Dice dice)
    {
        // The nine include the spot itself. Spots holds only places on the board, so a spot at the
        // edge can never reach nine.
        bool IsRoomy(Spot at) => s.Spots.Count(other =>
            Math.Abs(other.X - at.X) <= 1 && Math.Abs(other.Y - at.Y) <= 1 && s[other] == Symbols.Cat) == 9;

        List<Spot> places = [.. s.Spots.Where(at => at.X == s.Middle && IsRoomy(at))];
        if (places.Count < 2 || dice.Chance(35))
            return;

        Spot centre = places[places.Count / 2];
        s.Put(centre, Symbols.Wall);
        // The places were listed before the centre became wall, so this asks whether the lower
        // spot had room of its own; asked afresh, it would fail.
        if (places.Contains(centre + Spot.Down) && dice.Chance(50))
            s.Put(centre + Spot.Down, Symbols.Wall);
    }

    private static void RoundCorners(Sketch s, Dice dice)
    {
        bool isSquare = s.Spots.All(at => at.X > 1 || at.Y < s.Top - 1 || s[at] == Symbols.Cat);
        if (isSquare && dice.Chance(60))
            s.Put(new Spot(0, s.Top), Symbols.Wall);
    }

    private static void ShapeEntrance(Sketch s, Dice dice)
    {
        // An island in row 2 or a family's own work near the exit counts as an entrance already
        // shaped, so this has to run after AddIsland.
        if (s.Spots.Any(at => at.Y is 1 or 2 && s[at] != Symbols.Cat))
            return;

        // A draw of 4 matches no case and leaves the entrance plain.
        switch (dice.Below(5))
        {
            case 0:
                s.Fill(0, 0, 0, 1);
                break;
            case 1:
                s.Fill(s.Middle, 0, s.Middle, 1);
                break;
            case 2:
                s.Fill(2, 1, s.Middle, 1, Symbols.Empty);
                break;
            case 3:
                s.Fill(0, 0, 0, 0);
                break;
        }
    }
}
