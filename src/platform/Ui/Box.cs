namespace Purlwick.Platform.Ui;

/// <summary>
/// A rounded box. It is rasterised for each size, so animate its scale or a clip rather than its size.
/// </summary>
public class Box(BoxStyle style, float width = 0, float height = 0) : Widget(width, height)
{
    private BoxPicture? picture;

    public BoxStyle Style { get; set; } = style;

    public Color Tint { get; set; } = Color.White;

    protected override void Draw(Painter painter)
    {
        var area = Area;
        if (area.Width <= 0 || area.Height <= 0)
            return;

        if (picture is null || !ReferenceEquals(picture.Style, Style) || picture.Size != area.Size)
            picture = new BoxPicture(Style, area.Size);
        painter.DrawPicture(picture, picture.Bounds.Offset(new Vector2(area.Left, area.Top)), Tint);
    }
}
