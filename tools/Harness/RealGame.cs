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
    private static string Program => Path.Combine(AppContext.BaseDirectory.Replace("Purlwick.Tools", "Purlwick.Desktop"), "PurlwickRush");

    public static Process Start(params string[] arguments) => File.Exists(Program)
        ? Process.Start(new ProcessStartInfo(Program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!
        : throw new NotSupportedException("src/desktop is not built");

    public void Launch() => process = Start("--data-dir", DataPath);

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
}
