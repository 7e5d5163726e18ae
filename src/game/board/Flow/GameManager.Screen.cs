/*
 * Fits the camera to the screen's shape, keeps the header in step with the level and puts short
 * messages over the board. Start calls SetCameraSize and subscribes it to camera changes, and
 * SaveLevel calls RenewUIInfo, so both follow the game without further calls.
 */
namespace Purlwick.Game.Board;

// The camera, the header and the messages.
public sealed partial class GameManager
{
    private const int TapsToOpenButtonRoot = 21;

    /// <summary>
    /// Keep the bands in rising order, since the first match wins, and the last bound at 2, or
    /// First throws for a ratio that no band covers.
    /// </summary>
    private static readonly (float RatioBelow, float Size)[] CameraSizes =
        [(1.3f, 12), (1.4f, 11), (1.5f, 10.5f), (1.6f, 10.3f), (1.7f, 10.2f), (1.8f, 10.1f), (2, 10)];

    /// <summary>
    /// Null until Awake builds it, so RenewUIInfo must not run earlier.
    /// </summary>
    public GameHud Hud { get; private set; } = null!;

    /// <summary>The taps on the hidden way to the developer tools.</summary>
    public int ButtonRootClickCount { get; set; }

    /// <summary>
    /// A ratio of 1 gives 18, 1.35 falls in the band below 1.4 and gives 11, 2.05 gives 9.55 and
    /// 2.2 gives 9.8.
    /// </summary>
    public static float CameraSizeFor(float ratio) => ratio switch
    {
        < 1.2f => 2.25f / ratio * 8,
        < 2 => CameraSizes.First(band => ratio < band.RatioBelow).Size,
        < 2.1f => (ratio - 2 + 0.1f) * 5 + 8.8f,
        _ => (ratio - 2) * 5 + 8.8f,
    };

    public float GetScreenRatio() => Camera.Main.ScreenRatio;

    public void SetCameraSize() => Camera.Main.OrthographicSize = CameraSizeFor(GetScreenRatio());

    public void RenewUIInfo()
    {
        Hud.Level.IsHard = GameModeManager.instance.gameDifficulty == GameDifficulty.Hard;
        if (Mode == GameMode.Normal)
            Hud.Level.ShowLevel(stageLevel, stageLevelPhase);
        else if (Mode == GameMode.Bus)
            Hud.Level.ShowBusDay(CalendarBus.instance.index_Highlighted + 1);
    }

    public void DoTextWarning(TextSource text)
    {
        Log.Info($"DoTextWarning activated {text}");
        new warningText().In(Layers.Messages).DoTextWarning(text);
    }

    /// <param name="y">Its height from the middle of the screen.</param>
    public void DoTextFloating(TextSource text, float y = 0) =>
        new Text_Floating().In(Layers.Messages).At(0, y).DoTextFloating(text);

    public void TryToOpenButtonRoot()
    {
        // Twenty taps return here; the 21st goes on and sets the count back to 0.
        if (++ButtonRootClickCount < TapsToOpenButtonRoot)
            return;

        ButtonRootClickCount = 0;
        CheatPasswordManager.instance.PassGate();
    }
}
