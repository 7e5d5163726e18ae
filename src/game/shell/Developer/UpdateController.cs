/*
 * Shows and resets the stored league flags from one table of keys and defaults, so a key that was
 * never saved is shown with the same value that a reset would write. Each method reports through
 * GameManager's warning text.
 */
namespace Purlwick.Game.Shell;

/// <summary>Looks at, and resets, the flags that drive the league's week.</summary>
public static class UpdateController
{
    private static readonly (string Key, int Default)[] Flags =
        [(PrefsKeys.isNewLeagueStart, 1), (PrefsKeys.DoCatchUp, 0), (PrefsKeys.isLeagueResultShown, 0)];

    public static void CheckPath() =>
        GameManager.instance.DoTextWarning(LeagueSystemManager.i.GetJsonFilePath());

    public static void RenewLeagueBoolText() => GameManager.instance.DoTextWarning(
        string.Join('\n', Flags.Select(flag => $"{flag.Key} = {Prefs.GetInt(flag.Key, flag.Default)}")));

    public static void ResetLeagueBoolText()
    {
        foreach (var (key, value) in Flags)
            Prefs.SetInt(key, value);
        // Reads the flags back from Prefs, so the text shows what is now stored.
        RenewLeagueBoolText();
    }
}
