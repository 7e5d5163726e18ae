namespace Purlwick.Game.Shell;

/// <summary>
/// A throwaway game that walks through the big screens on another thread while the real one loads. It leaves their
/// code compiled, their drawings and the level table parsed and, for a screen of the window's size, their pictures
/// rasterised for the real game to take up, so that none stutters when the player first opens it.
/// </summary>
public static class Rehearsal
{
    private static readonly Action[] Screens =
    [
        () => FieldSheet.instance.LevelSelectHighest(),
        () => FieldSheet.instance.LevelSelect(LevelTable.LastLevel, GameManager.PhaseCount),
        () => UIManager.instance.SceneChangeIntoHome(),
        () => UIManager.instance.SceneChangeIntoShop(),
        () => UIManager.instance.SceneChangeIntoRanking(),
        () => UIManager.instance.SceneChangeIntoSeasonPassA(),
        () => UIManager.instance.SceneChangeIntoEndlessPass(),
    ];

    public static void Run(Vector2 screenSize)
    {
        using var data = DataFolder.Open("rehearsal", new MemoryFileSystem(), writesInBackground: false);
        data.Preferences.SetInt(PrefsKeys.highestLevel, LevelTable.LastLevel);
        var options = new EngineOptions(data, new HeadlessHost(), TimeProvider.System, Seed: 1)
        {
            ScreenSize = screenSize,
        };
        using var engine = PurlwickGame.Launch(options, new SilentAudioDevice());
        using var renderer = Renderer.ForPreparing();
        for (int second = 0; second < 30 && !GameManager.instance.isLoadingFinished; second++)
            engine.Step(1);

        foreach (var open in Screens)
        {
            open();
            engine.Step(0.6f);
            renderer.Capture(engine).Dispose();
        }
    }
}
