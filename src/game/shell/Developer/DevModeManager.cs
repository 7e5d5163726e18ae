/*
 * Keeps the latest messages in a queue and raises LogChanged after adding one, which tells the
 * developer panel to redraw. CreateLog obeys the isLogChecking switch, while CreatAndRenewLogBox
 * writes regardless of it. The other operations serve the panel's buttons.
 */
namespace Purlwick.Game.Shell;

/// <summary>The developer panel's log console and its own operations.</summary>
public sealed partial class DevModeManager : Manager<DevModeManager>
{
    public const int LogCapacity = 300;

    private readonly Queue<string> log = [];

    public event Action? LogChanged;

    public bool isLogChecking { get; private set; } = true;

    /// <summary>The latest entries, oldest first.</summary>
    public IReadOnlyCollection<string> LogEntries => log;

    public void ToggleIsLogChecking() => isLogChecking = !isLogChecking;

    public void CreateLog(string message)
    {
        if (isLogChecking)
            CreatAndRenewLogBox(message);
    }

    public void CreatAndRenewLogBox(string message)
    {
        log.Enqueue($"{TimeStamp.Now("yyyy-MM-dd HH:mm:ss")}\n{message}");
        // One entry comes in per call, so removing one holds the limit: the 301st pushes out the
        // first.
        if (log.Count > LogCapacity)
            log.Dequeue();
        LogChanged?.Invoke();
    }

    /// <summary>
    /// 25 gives 0.25; the float divisor keeps the fraction that integer division would lose.
    /// </summary>
    public void ChangeTimeScalePer100(int scale100) => Time.Scale = scale100 / 100f;

    public void ResetRankRenewCount() => Prefs.SetInt(DateManager.key_isRankRenewed, 0);

    public void BusModeSwitch()
    {
        GameManager.instance.InternetConnectCheckAndSet();
        GameModeManager.instance.SetGameMode((int)GameMode.Bus);
        FieldSheet.instance.LevelSelect(Info_Level.DevLevel, 1);
    }
}
