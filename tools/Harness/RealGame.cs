using System.Diagnostics;

namespace Purlwick.Tools.Harness;

/// <summary>The desktop program as a process of its own, on a data folder that is deleted afterwards.</summary>
public sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("purlwick-");
    private Process? process;

    public string DataPath => folder.FullName;

    public string Log
    {
        get
        {
            string path = Path.Combine(DataPath, "engine.log");
            return File.Exists(path) ? File.ReadAllText(path) : "";
        }
    }

    /// <summary>The build of the same configuration as these tools.</summary>
    private static string Program =>
        Path.Combine(AppContext.BaseDirectory.Replace("Purlwick.Tools", "Purlwick.Desktop"), "PurlwickRush");

    public bool HasEnded => process?.HasExited != false;

    public static Process Start(params string[] arguments) => Process.Start(StartInfo(arguments))!;

    /// <param name="display">A display for the window to fill, in place of this process's own.</param>
    public void Launch(VirtualDisplay? display = null)
    {
        var info = StartInfo("--data-dir", DataPath);
        if (display is not null)
        {
            info.ArgumentList.Add($"--size={VirtualDisplay.Width}x{VirtualDisplay.Height}");
            info.Environment["DISPLAY"] = display.Name;

            // With no programs to find, a click on a link opens no browser.
            info.Environment["PATH"] = DataPath;
        }

        process = Process.Start(info);
    }

    public void WaitUntil(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition();)
        {
            if (process!.WaitForExit(20))
                throw new NotSupportedException($"the game ended: {process.StandardError.ReadToEnd().Trim()}");
            if (watch.Elapsed > Patience)
                throw new TimeoutException($"The game is stuck. Its log:\n{Log}");
        }
    }

    public void Kill()
    {
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
        process = null;
    }

    public void Dispose()
    {
        Kill();
        folder.Delete(recursive: true);
    }

    private static ProcessStartInfo StartInfo(params string[] arguments) => File.Exists(Program)
        ? new ProcessStartInfo(Program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        : throw new NotSupportedException("src/desktop is not built");
}
