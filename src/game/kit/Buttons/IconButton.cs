namespace Purlwick.Game.Kit;

/// <summary>A square button with a picture, named after it: "close" for the glyph "icons/glyph-close".</summary>
public sealed class IconButton : Button
{
    public IconButton(Tone tone, Sprite icon, Action? onClick, float size = 104)
        : base(tone, onClick, size, size * 1.04f)
    {
        Name = Path.GetFileName(icon.Name).Split(':')[0].Replace("glyph-", "");
        Add(base.Icon = new Image(icon, size * 0.66f));
    }

    public new Image Icon => base.Icon!;

    /// <param name="glyph">One of icons/glyph-*, which is outlined in the button's own tone.</param>
    public static IconButton Glyph(Tone tone, string glyph, Action? onClick, float size = 104) =>
        new(tone, $"icons/glyph-{glyph}:{tone.Palette}", onClick, size);

    /// <summary>The round blue cross that closes a window.</summary>
    public static IconButton Close(Action onClose) =>
        new(Theme.Blue, "icons/glyph-close:blue", onClose, 108) { Name = "Close", Roundness = 0.5f };
}
