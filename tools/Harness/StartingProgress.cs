namespace Purlwick.Tools.Harness;

/// <summary>Writes the preferences that a <see cref="GameSetup"/> stands for.</summary>
internal static class StartingProgress
{
    public static void Store(GameSetup setup, PreferenceStore store)
    {
        if (setup.HighestLevel > 1)
        {
            store.SetInt(PrefsKeys.highestLevel, setup.HighestLevel);
            store.SetInt("Level", setup.HighestLevel);
            // PENDING(LoadingManager): mark today as visited and the first-run grants and launch popups as done.
        }

        if (setup.Coins is { } coins)
            store.SetInt("Coin", coins);

        foreach (var (key, value) in setup.Prefs)
        {
            switch (value)
            {
                case int number: store.SetInt(key, number); break;
                case float number: store.SetFloat(key, number); break;
                default: store.SetString(key, (string)value); break;
            }
        }
    }
}
