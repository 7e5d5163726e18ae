using System.Diagnostics;

namespace Purlwick.Tools.Harness;

/// <summary>An X server of its own, as large as the game's window, and a mouse on it. Needs Xvfb and xdotool.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 360;
    public const int Height = 640;

    private readonly Process server = Process.Start(
        new ProcessStartInfo("Xvfb", $"-displayfd 1 -noreset -nolisten tcp -screen 0 {Width}x{Height}x24")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    public VirtualDisplay() =>
        Name = $":{server.StandardOutput.ReadLine() ?? throw new NotSupportedException("Xvfb does not start")}";

    public string Name { get; }

    /// <param name="point">Shares of the screen, from its bottom left.</param>
    public void Click(Vector2 point)
    {
        string steps = $"mousemove {(int)(point.X * Width)} {(int)((1 - point.Y) * Height)} mousedown 1 mouseup 1";
        using var mouse =
            Process.Start(new ProcessStartInfo("xdotool", steps) { Environment = { ["DISPLAY"] = Name } })!;
        mouse.WaitForExit();
    }

    public void Dispose()
    {
        // Asked to end, rather than killed, the server removes its socket.
        using var signal = Process.Start("sh", ["-c", $"kill {server.Id}"]);
        server.WaitForExit();
        server.Dispose();
    }
}
