namespace Purlwick.Tools.Shots;

/// <summary>The captions that introduce each piece on the level where it first appears.</summary>
public static class LessonShots
{
    private static readonly (int Level, int Phase)[] Lessons =
        [(1, 1), (2, 1), (2, 3), (3, 1), (7, 3), (21, 1), (33, 1), (48, 1), (63, 1), (70, 1)];

    [Shot]
    public static void PieceLessons(Studio studio)
    {
        var game = studio.Launch(highestLevel: 70);
        foreach (var (level, phase) in Lessons)
        {
            game.StartLevel(level, phase);
            studio.Take($"{level}-{phase}", after: 1);
        }
    }
}
