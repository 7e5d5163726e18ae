using System.Globalization;

namespace Purlwick.Platform.Host;

/// <summary>The host of a game with no window. It touches nothing outside, and records what was asked of it.</summary>
public sealed class HeadlessHost : IHost
{
    public CultureInfo Culture { get; set; } = CultureInfo.GetCultureInfo("en-US");

    public string DeviceModel => "Headless";

    public string OperatingSystem => "Headless";

    public bool IsOnline { get; set; } = true;

    public string Clipboard { get; set; } = "";

    public List<string> OpenedLinks { get; } = [];

    /// <summary>The length of each, in milliseconds.</summary>
    public List<int> Vibrations { get; } = [];

    public bool IsQuitRequested { get; private set; }

    public bool OpenLink(string url)
    {
        if (Links.ToSafeAddress(url) is null)
            return false;

        OpenedLinks.Add(url);
        return true;
    }

    public void Vibrate(int milliseconds) => Vibrations.Add(milliseconds);

    public void Quit() => IsQuitRequested = true;
}
