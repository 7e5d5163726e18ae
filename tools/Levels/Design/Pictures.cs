namespace Purlwick.Tools.Levels;

/// <summary>Floor plans in which the cats make a picture.</summary>
internal static class Pictures
{
    private const char Background = '~';

    private static readonly IReadOnlyList<Drawing> All = Drawing.ReadAll("pictures.txt");

    /// <param name="turn">Counts through the pictures of about that height, so that none comes back soon.</param>
    public static Sketch Draw(int turn, int height, Dice dice)
    {
        List<Drawing> fitting = [.. All.Where(picture => Math.Abs(picture.Rows.Length - height) <= 1)];
        Sketch sketch = fitting[turn % fitting.Count].ToSketch();

        // The further open floor runs up round the picture, the more cats are ready at the start.
        int shore = dice.Between(0, sketch.Height / 2);
        Bits background = Bits.Of(sketch.Spots.Where(at => sketch[at] == Background).Select(at => at.Cell));
        Bits sand = Cells.Flood(Cells.Floor(sketch.Width, shore + 1) & (background | Cells.ExitRow));
        sketch.Fill(at => background.Has(at.Cell));
        sketch.Fill(at => sand.Has(at.Cell), Symbols.Empty);
        return sketch;
    }
}
