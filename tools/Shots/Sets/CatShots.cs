/*
 * Lays out cats on sheets, to compare coats and poses at two sizes and to show the animations of
 * the two cat rigs frame by frame. CatCoats fills its grids through Coats, and CatAnimations calls
 * Filmstrips once for each rig. The suffix keeps the two animation sheets apart.
 */
using Purlwick.Platform.Rigs;

namespace Purlwick.Tools.Shots;

public static class CatShots
{
    private const int Frames = 12;

    private static readonly string[] Poses =
        ["down_idle1", "sit_idle1", "stand_idle1", "sit_walk_front", "sit_walk_back"];

    [Shot(IsSheet = true)]
    public static void CatCoats(Studio studio)
    {
        studio.Sheet(1800, 1200, "#F9E2B0").Add(new Column(Theme.Gap) { Coats(size: 125), Coats(size: 47) });
        studio.Take();
    }

    [Shot(IsSheet = true)]
    public static void CatAnimations(Studio studio)
    {
        Filmstrips(studio, Rig.Named("cats/cat"), "board", cell: new Vector2(130, 150), size: 100, drop: 20);
        Filmstrips(studio, Rig.Named("cats/home/home-cat"), "home", cell: new Vector2(160, 170), size: 105, drop: 70);
    }

    /// <summary>
    /// The pose is the outer loop and the grid has a column for each coat, so each row shows one
    /// pose in every coat.
    /// </summary>
    private static Grid Coats(float size) => new(Cat.CoatCount)
    {
        from pose in Poses
        from coat in Enumerable.Range(1, Cat.CoatCount)
        select new Widget(size * 1.15f, size * 1.3f) { new Cat(coat, pose).Scaled(size).At(0, -size * 0.1f) },
    };

    private static void Filmstrips(Studio studio, Rig rig, string suffix, Vector2 cell, float size, float drop)
    {
        // The extra column holds the animation's name.
        var sheet = studio.Sheet((int)cell.X * (Frames + 1), (int)cell.Y * rig.Animations.Count());
        var grid = new Grid(Frames + 1).In(sheet);
        foreach (var (row, animation) in rig.Animations.Index())
        {
            grid.Add(new Label(animation.Name, Theme.Number.Sized(18), cell.X, cell.Y));
            for (int frame = 0; frame < Frames; frame++)
            {
                // Each frame gets its own skeleton with its clock stopped, so only Advance below
                // sets the moment shown. Skins repeat when there are more animations than skins.
                var cat = new Skeleton(rig, rig.Skins[row % rig.Skins.Count]) { TimeScale = 0, IdlePhase = 0 };
                cat.Play(animation.Name);
                // Dividing by Frames - 1 includes both ends: frame 0 is the start and frame 11 the
                // full length.
                cat.Advance(animation.Length * frame / (Frames - 1));
                grid.Add(new Widget(cell.X, cell.Y) { cat.Scaled(size).At(0, -drop) });
            }
        }

        studio.Take(suffix);
    }
}
