namespace Purlwick.Platform.Ui;

/// <summary>A plain rectangle of one colour, such as a dimmer.</summary>
public class Fill(Color color, float width = 0, float height = 0) : Widget(width, height)
{
    public Color Color { get; set; } = color;

    protected override void Draw(Painter painter) => painter.FillRect(Area, Color);
}
