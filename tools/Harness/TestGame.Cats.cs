namespace Purlwick.Tools.Harness;

// Raising cats.
public sealed partial class TestGame
{
    /// <summary>
    /// A player with some cans, whose first cats have eaten so much, and who has seen the style tutorial.
    /// </summary>
    public static GameSetup WithCats(int cans, params int[] eaten)
    {
        var setup = new GameSetup
        {
            HighestLevel = 12,
            Prefs = { ["tunaCan"] = cans, [PrefsKeys.shouldShowStyleTutorial] = 0 },
        };
        foreach (var (index, amount) in eaten.Index())
            setup.Prefs[PrefsKeys.MetaCatProgress(index + 1)] = amount;
        return setup;
    }

    /// <summary>Keeps a button down for a while.</summary>
    public void Hold(string name, float seconds)
    {
        WaitUntil(() => CanTap(name));
        var point = Matching(name).First(IsReachable).WorldArea.Center;
        Press(point);
        Wait(seconds);
        Release(point);
    }
}
