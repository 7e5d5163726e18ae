namespace Purlwick.Platform.Graphics;

internal enum DrawKind : byte
{
    Image,

    /// <summary>An image stretched by its middle, its edges kept.</summary>
    Sliced,

    Fill,
}
