using Microsoft.Xna.Framework;

namespace Purlwick.Desktop;

/// <summary>
/// Opens a window, draws one blank frame and says how long that took: what the benchmark compares a launch with.
/// </summary>
internal sealed class EmptyWindow : Microsoft.Xna.Framework.Game
{
    private EmptyWindow() => _ = new GraphicsDeviceManager(this)
    {
        PreferredBackBufferWidth = WindowSize.Usual.Width,
        PreferredBackBufferHeight = WindowSize.Usual.Height,
    };

    public static int Show()
    {
        using var window = new EmptyWindow();
        window.Run();
        return 0;
    }

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(default);

    protected override void EndDraw()
    {
        base.EndDraw();
        Console.WriteLine(GameWindow.FirstFrameNote());
        Exit();
    }
}
