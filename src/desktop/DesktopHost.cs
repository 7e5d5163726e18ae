using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Purlwick.Desktop;

/// <summary>The player's computer.</summary>
internal sealed class DesktopHost(HostSettings settings) : IHost
{
    private volatile bool isQuitRequested;

    public CultureInfo Culture { get; } = CultureInfo.CurrentUICulture;

    public string DeviceModel => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public bool IsOnline => !settings.Offline;

    public bool IsQuitRequested => isQuitRequested;

    public string Clipboard
    {
        get => Sdl.ReadClipboard();
        set => Sdl.SetClipboardText(value);
    }

    public bool OpenLink(string url)
    {
        if (Links.ToSafeAddress(url) is not { } address)
            return false;

        try
        {
            // This asks the desktop for the address's handler. Despite its name, no command shell is involved.
            Process.Start(new ProcessStartInfo(address) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    public void Vibrate(int milliseconds)
    {
        // A desktop has nothing to shake.
    }

    /// <summary>Safe on any thread.</summary>
    public void Quit() => isQuitRequested = true;
}
