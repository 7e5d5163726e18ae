/*
 * Stacks item centres downwards from a top left origin, for LayoutGroup to place.
 */
namespace Purlwick.Platform.Ui;

/// <summary>Widgets one under another, from the top.</summary>
public class Column(float gap = 0) : LayoutGroup
{
    private protected override Vector2 Arrange(List<Widget> items)
    {
        float width = items.Max(item => item.LayoutSize.X);
        float y = 0;
        foreach (var item in items)
        {
            var size = item.LayoutSize;
            item.Slot = new Vector2(size.X / 2 + (width - size.X) * ContentAnchor.X, -y - size.Y / 2);
            y += size.Y + gap;
        }

        // Takes off the gap after the last item: heights 100 and 50 with gap 10 give 160.
        return new Vector2(width, y - gap);
    }
}
