/*
 * Forwards each member to the host in the current engine's options, so that game code can reach
 * the machine without being handed an IHost.
 */
using System.Globalization;

namespace Purlwick.Platform.Host;

/// <summary>The running game's <see cref="IHost"/>.</summary>
public static class Device
{
    public static CultureInfo Culture => Host.Culture;

    public static string AppVersion => Host.AppVersion;

    public static string AppIdentifier => Host.AppIdentifier;

    public static int BuildNumber => Host.BuildNumber;

    public static string Model => Host.DeviceModel;

    public static string OperatingSystem => Host.OperatingSystem;

    public static bool IsOnline => Host.IsOnline;

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    /// <summary>
    /// Looked up at each use and never kept, so a change of current engine takes effect at once.
    /// </summary>
    private static IHost Host => Engine.Current.Options.Host;

    public static bool OpenLink(string url) => Host.OpenLink(url);

    public static void Vibrate(int milliseconds) => Host.Vibrate(milliseconds);

    /// <summary>
    /// Only a request: the caller's code runs on after it.
    /// </summary>
    public static void Quit() => Host.Quit();
}
