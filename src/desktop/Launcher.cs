using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Purlwick.Platform.Audio;
using Purlwick.Platform.Storage;

namespace Purlwick.Desktop;

/// <summary>
/// Runs the game from start to end, or says in one line why it cannot start: in a window too, once there is a display,
/// for a player who started it from an icon.
/// </summary>
internal static class Launcher
{
    public static int Play(string dataPath, WindowSize? size)
    {
        WindowIcon.StartDrawing();
        WarmUp.Compile(PurlwickGame.Assemblies);
        WarmUp.Lettering();
        WarmUp.Rigs();
        SoftwareGl.Configure();
        if (!Sdl.TryOpenDisplay())
            return Refuse("There is no display to open the window on.");

        try
        {
            using var data =
                DataFolder.Open(Path.GetFullPath(dataPath), new DiskFileSystem(), writesInBackground: true);
            data.Settings.Validate(PurlwickGame.Assemblies);
            Play(data, size ?? WindowSize.ForScreen());
            return 0;
        }
        catch (DataFolderException error)
        {
            return RefuseAloud(error.Message);
        }
        catch (NoSuitableGraphicsDeviceException error)
        {
            return RefuseAloud($"The display offers no usable OpenGL. {error.Message}");
        }
    }

    public static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason.ReplaceLineEndings(" "));
        return 1;
    }

    // The line comes first, so that it is there even while the window waits for its OK.
    private static int RefuseAloud(string reason)
    {
        Refuse(reason);
        Sdl.ShowError(AppInfo.Name, reason);
        return 1;
    }

    /// <summary>Builds the game and draws it once, which leaves the first frame's pictures ready.</summary>
    private static (Engine, Renderer) Launch(DataFolder data, DesktopHost host, WindowSize size, IAudioDevice audio)
    {
        var options = new EngineOptions(data, host, TimeProvider.System, Random.Shared.Next())
        {
            ScreenSize = Letterbox.ScreenIn(new Vector2(size.Width, size.Height)).Size,
            UsesThreads = true,
        };
        var engine = PurlwickGame.Launch(options, audio);
        var renderer = new Renderer();
        engine.Step(0);
        renderer.Capture(engine).Dispose();
        return (engine, renderer);
    }

    private static void Play(DataFolder data, WindowSize size)
    {
        var host = new DesktopHost(data.Settings.Get<HostSettings>());
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInOrder);

        data.Log.Info($"{AppInfo.Name} {AppInfo.Version} started on {host.OperatingSystem}.");
        using var soundCard = new SoundCard();
        var launch = Task.Factory.StartNew(() => Launch(data, host, size, soundCard), TaskCreationOptions.LongRunning);
        soundCard.Open();
        using var window = new GameWindow(data, host, size, soundCard, launch);
        window.Run();
        data.Log.Info("Quit.");

        // A second signal is left to end the process, in case the game has hung.
        void QuitInOrder(PosixSignalContext signal)
        {
            signal.Cancel = !host.IsQuitRequested;
            host.Quit();
        }
    }
}
