/*
 * Keeps the music, effects and vibration switches in their managers while the game runs, and in
 * Prefs as 1 or 0 between runs. LoadSettingKeyValue fills the managers from Prefs, and
 * RenewSettingsUI stores their state before it raises SettingsChanged for the views. The settings
 * window is also opened and given its extra rows from here.
 */
namespace Purlwick.Game.Shell;

// The settings window and its three stored switches.
public sealed partial class UIManager
{
    private const string key_isBGMOn = "key_isBGMOn";
    private const string key_isSFXOn = "key_isSFXOn";
    private const string key_isVibeOn = "key_isVibeOn";

    /// <summary>Tells the switches on screen to draw themselves again.</summary>
    public event Action? SettingsChanged;

    public void AddSettingsRow(Widget row) => settings.AddRow(row);

    public void LoadSettingKeyValue()
    {
        // With nothing stored yet, music starts off while effects and vibration start on.
        SoundManager.instance.isBGMOn = Prefs.GetInt(key_isBGMOn, 0) == 1;
        SoundManager.instance.isSFXOn = Prefs.GetInt(key_isSFXOn, 1) == 1;
        VibeManager.instance.isVibeOn = Prefs.GetInt(key_isVibeOn, 1) == 1;
        // Writes the defaults back too, so all three keys exist after the first load.
        SaveSettingKeyValue();
    }

    public void SaveSettingKeyValue()
    {
        Prefs.SetInt(key_isBGMOn, SoundManager.instance.isBGMOn ? 1 : 0);
        Prefs.SetInt(key_isSFXOn, SoundManager.instance.isSFXOn ? 1 : 0);
        Prefs.SetInt(key_isVibeOn, VibeManager.instance.isVibeOn ? 1 : 0);
    }

    public void RenewSettingsUI()
    {
        SaveSettingKeyValue();
        SoundManager.instance.RenewMusic();
        SettingsChanged?.Invoke();
    }

    /// <summary>
    /// Marks a panel as on, which the popup's own Close undoes.
    /// </summary>
    public void OpenSettings()
    {
        GameManager.instance.SetIsPanelOn(true);
        settings.Show();
    }

    public bool IsVibrationMode() => IsRingerIn("Vibration");

    public bool IsSilentMode() => IsRingerIn("Silent");

    // A desktop has no ringer to ask.
    private static bool IsRingerIn(string mode)
    {
        Log.Info($"{mode} mode checking is only available on Android platform.");
        return false;
    }
}
