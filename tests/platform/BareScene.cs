namespace Purlwick.Tests;

/// <summary>An engine with nothing in it but a canvas, on a screen where a pixel is a canvas unit.</summary>
public abstract class BareScene : IDisposable
{
    protected const float Frame = 1 / 60f;

    private readonly DataFolder data = DataFolder.Open("data", new MemoryFileSystem(), writesInBackground: false);

    protected BareScene()
    {
        Engine =
            new Engine(new EngineOptions(data, Host, TimeProvider.System, Seed: 1) { ScreenSize = Canvas.DesignSize });
        Engine.Faulted += Faults.Add;
        Screen = new Canvas(sortingOrder: 1).In(Engine.Root);
    }

    protected HeadlessHost Host { get; } = new();

    protected Engine Engine { get; }

    protected Canvas Screen { get; }

    /// <summary>A test that expects one takes it out; any that is left fails the test.</summary>
    protected List<Exception> Faults { get; } = [];

    public void Dispose()
    {
        Engine.Dispose();
        data.Dispose();
        Assert.Empty(Faults);
    }

    protected static void AssertAt(float x, float y, Vector2 point) =>
        Assert.True(Vector2.Distance(new Vector2(x, y), point) < 0.05f, $"Expected <{x}, {y}> but was {point}.");

    protected void Step() => Engine.Step(Frame);

    protected void Run(float seconds, int framesPerSecond = 60)
    {
        for (int i = 0; i < Math.Round(seconds * framesPerSecond); i++)
            Engine.Step(1f / framesPerSecond);
    }

    protected Vector2 PixelOf(Node node) => Engine.Camera.WorldToScreen(node.WorldPosition);

    /// <summary>Presses and releases within one frame.</summary>
    protected void Click(Vector2 pixel)
    {
        Engine.Input.PointerDown(pixel);
        Engine.Input.PointerUp(pixel);
        Step();
    }
}
