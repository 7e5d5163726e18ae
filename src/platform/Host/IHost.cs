using System.Globalization;

namespace Purlwick.Platform.Host;

/// <summary>The machine that the game runs on, and what the game may ask of it.</summary>
public interface IHost
{
    /// <summary>The user's language and region, such as ko-KR.</summary>
    CultureInfo Culture { get; }

    string AppVersion => AppInfo.Version;

    string AppIdentifier => AppInfo.Identifier;

    int BuildNumber => AppInfo.BuildNumber;

    string DeviceModel { get; }

    string OperatingSystem { get; }

    bool IsOnline { get; }

    string Clipboard { get; set; }

    /// <summary>
    /// Opens a web or mail address in the user's own program. False for any other kind, or if none did.
    /// </summary>
    bool OpenLink(string url);

    void Vibrate(int milliseconds);

    /// <summary>Asks for the game to be closed once this frame is over.</summary>
    void Quit();
}
