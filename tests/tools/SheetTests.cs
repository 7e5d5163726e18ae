/*
 * Runs each contact sheet once in English and asks that it yields a picture.
 */
using Purlwick.Tools.Shots;

namespace Purlwick.Tests.Tools;

public sealed class SheetTests
{
    public static TheoryData<string> Sheets => [.. Shot.All.Where(shot => shot.IsSheet).Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Sheets))]
    public void Every_sprite_skin_and_animation_on_the_sheet_exists(string sheet)
    {
        int pictures = 0;
        using var studio = new Studio(GameLanguage.ENGLISH, new Vector2(540, 960), (_, _, _) => pictures++);

        Shot.All.Single(shot => shot.Name == sheet).Run(studio);

        // Otherwise nothing is asserted: something missing shows only if the run throws, and a
        // sheet without pictures would pass unnoticed.
        Assert.NotEqual(0, pictures);
    }
}
