/*
 * Passes a vibration to the device only while its own switch is on; toggling that switch also
 * renews the settings UI.
 */
namespace Purlwick.Game.Shell;

/// <summary>The vibration switch.</summary>
public sealed class VibeManager : Manager<VibeManager>
{
    public bool isVibeOn { get; set; } = true;

    public void Viberate(int milliseconds)
    {
        if (isVibeOn)
            Device.Vibrate(milliseconds);
    }

    public void ToggleVibe()
    {
        isVibeOn = !isVibeOn;
        UIManager.instance.RenewSettingsUI();
    }
}
