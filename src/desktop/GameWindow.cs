using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Purlwick.Game.Shell;
using Purlwick.Platform.Storage;
using GameTime = Microsoft.Xna.Framework.GameTime;
using GraphicsDeviceManager = Microsoft.Xna.Framework.GraphicsDeviceManager;

namespace Purlwick.Desktop;

/// <summary>The window, and the loop that steps and draws the game in it.</summary>
internal sealed class GameWindow : Microsoft.Xna.Framework.Game
{
    // Holds about 60 frames a second where there is no vertical sync, and stays just out of its way where there is.
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromMilliseconds(16);

    // Minimised, the window sleeps until something happens to it, waking this often to see to a signal.
    private static readonly TimeSpan PausedFrame = TimeSpan.FromSeconds(1);

    private readonly DataFolder data;
    private readonly DesktopHost host;
    private readonly SoundCard soundCard;
    private readonly Task<(Engine Engine, Renderer Renderer)> launch;
    private readonly Stopwatch frameTime = new();
    private WindowSurface surface = null!;
    private WindowInput input = null!;
    private SleepWatch sleepWatch = null!;
    private Engine engine = null!;
    private Renderer renderer = null!;
    private bool hasDrawn;

    /// <param name="launch">The game, which is being put together while the window opens.</param>
    public GameWindow(
        DataFolder data, DesktopHost host, WindowSize size, SoundCard soundCard, Task<(Engine, Renderer)> launch)
    {
        this.data = data;
        this.host = host;
        this.soundCard = soundCard;
        this.launch = launch;
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
        };
        IsMouseVisible = true;
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        Window.AllowUserResizing = true;
        Window.Title = AppInfo.Name;
        WindowInput.StartListening();
    }

    public static string FirstFrameNote()
    {
        using var process = Process.GetCurrentProcess();
        return $"First frame after {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms.";
    }

    protected override void Initialize()
    {
        base.Initialize();
        Sdl.IgnoreGamepads();
        Sdl.SetWindowMinimumSize(Window.Handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        surface = new WindowSurface(Window.Handle);
        surface.WarmUp();
        (engine, renderer) = launch.GetAwaiter().GetResult();
        engine.MakeCurrent();
        WindowIcon.PutOn(Window.Handle);
        input = new WindowInput(engine, surface);
        sleepWatch = new SleepWatch(engine);
        if (data.Settings.Get<HostSettings>().LogsPresses)
            engine.Input.PressDelivered += widget => data.Log.Info($"Press on {widget?.ToString() ?? "the world"}.");
    }

    protected override void Update(GameTime gameTime)
    {
        base.Update(gameTime);
        bool hasSlept = sleepWatch.ReportSleep();
        if (host.IsQuitRequested)
        {
            Exit();
            return;
        }

        // The time spent minimised or asleep is the game's to catch up on, by the clock. It is no part of a frame.
        float seconds = hasSlept || engine.IsPaused ? 0 : (float)frameTime.Elapsed.TotalSeconds;
        frameTime.Restart();
        surface.FitWindow();
        engine.Camera.ScreenSize = surface.ScreenSize;
        input.Deliver();
        soundCard.IsPaused = engine.IsPaused;
        if (engine.IsPaused)
        {
            SuppressDraw();
            Sdl.WaitForEvent(PausedFrame);
            return;
        }

        engine.Step(seconds);

        // A still screen is left as it is, and the frame's time is slept away.
        if (!surface.Draw(engine, renderer))
        {
            SuppressDraw();
            if (!hasDrawn && surface.HasShown)
                NoteFirstFrame();
            SleepOutTheFrame();
        }
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!hasDrawn)
            NoteFirstFrame();

        SleepOutTheFrame();
    }

    protected override void EndRun()
    {
        engine.Quit();
        engine.Dispose();
        renderer.Dispose();
        surface.Dispose();
        base.EndRun();
    }

    private void SleepOutTheFrame()
    {
        TimeSpan spare = ShortestFrame - frameTime.Elapsed;
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
    }

    private void NoteFirstFrame()
    {
        hasDrawn = true;
        var screenSize = engine.Camera.ScreenSize;
        WarmUp.Start(() => Rehearsal.Run(screenSize));
        data.Log.Info(FirstFrameNote());
    }
}
