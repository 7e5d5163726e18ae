/*
 * Places item centres rightwards from a top left origin, for LayoutGroup to place.
 */
namespace Purlwick.Platform.Ui;

/// <summary>Widgets side by side, from the left.</summary>
public class Row(float gap = 0) : LayoutGroup
{
    private protected override Vector2 Arrange(List<Widget> items)
    {
        float height = items.Max(item => item.LayoutSize.Y);
        float x = 0;
        foreach (var item in items)
        {
            var size = item.LayoutSize;
            // In a row 100 high, an item of 40 lies at -20 when anchored to the top, -80 to the
            // bottom.
            item.Slot = new Vector2(x + size.X / 2, -size.Y / 2 - (height - size.Y) * (1 - ContentAnchor.Y));
            x += size.X + gap;
        }

        return new Vector2(x - gap, height);
    }
}
