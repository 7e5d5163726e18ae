namespace Purlwick.Tools.Shots;

/// <summary>What a shot works with: games in the language and at the size asked for, and a camera.</summary>
/// <param name="deliver">Takes each picture, with its suffix and the game that it shows.</param>
public sealed class Studio(GameLanguage language, Vector2 screenSize, Action<TestGame, Snapshot, string> deliver)
    : IDisposable
{
    private readonly Renderer renderer = new();
    private readonly Letterbox letterbox = new();

    /// <summary>The game's part of the window, which is framed as the window frames it when their shapes differ.</summary>
    private readonly Vector2 gameSize = Letterbox.ScreenIn(screenSize).Size;
    private TestGame? game;

    public TestGame Game => game ?? throw new InvalidOperationException("The shot has launched no game.");

    /// <summary>Closes the game before, if there was one.</summary>
    public TestGame Launch(GameSetup setup)
    {
        game?.Dispose();
        return game = TestGame.Launch(setup with { Language = language, ScreenSize = gameSize });
    }

    public TestGame Launch(int highestLevel = 1, int? coins = null) =>
        Launch(new GameSetup { HighestLevel = highestLevel, Coins = coins });

    /// <summary>Covers a new game with a blank page of the given pixels, on which a canvas unit is a pixel.</summary>
    public Widget Sheet(int width, int height, Color? background = null)
    {
        Launch().Engine.Camera.ScreenSize = new Vector2(width, height);
        var cover = new Fill(background ?? Theme.Paper).Filling().Ordered(int.MaxValue).In(Layers.System);
        return new Widget(width, height).Scaled(cover.Width / width).In(cover);
    }

    /// <summary>Lets the screen settle, then takes it.</summary>
    public void Take(string suffix = "", float after = 0.6f)
    {
        Game.Wait(after);
        using var picture = Capture();
        deliver(Game, picture, suffix);
    }

    /// <summary>Takes frames at even intervals, starting now, side by side in one picture.</summary>
    /// <param name="worldArea">The part of the screen to keep; all of it when null.</param>
    public void Filmstrip(string suffix, int frames, float interval, Rect? worldArea = null, int columns = 8)
    {
        var pictures = new List<Snapshot>();
        for (int i = 0; i < frames; i++)
        {
            var camera = Game.Engine.Camera;
            var area = worldArea ?? camera.View;
            using var whole = CaptureGame();
            pictures.Add(whole.Crop(Rect.Between(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max))));
            Game.Wait(interval);
        }

        using var strip = Snapshot.Tile(pictures, columns);
        deliver(Game, strip, suffix);
        pictures.ForEach(picture => picture.Dispose());
    }

    public void Dispose()
    {
        game?.Dispose();
        renderer.Dispose();
        letterbox.Dispose();
    }

    private Snapshot Capture()
    {
        var picture = CaptureGame();
        if (Game.Engine.Camera.ScreenSize != gameSize || gameSize == screenSize)
            return picture;

        using (picture)
            return letterbox.Frame(picture, screenSize);
    }

    private Snapshot CaptureGame()
    {
        var picture = renderer.Capture(Game.Engine);
        Game.ThrowIfFaulted();
        return picture;
    }
}
