namespace Purlwick.Platform.Ui;

/// <summary>
/// Widgets in rows of equal cells, each as large as the largest. A short last row follows the content anchor.
/// </summary>
public class Grid(int columns, float gap = 0) : LayoutGroup
{
    private protected override Vector2 Arrange(List<Widget> items)
    {
        var cell = items.Select(item => item.LayoutSize).Aggregate(Vector2.Max);
        var pitch = cell + new Vector2(gap);
        int widest = Math.Min(columns, items.Count);
        foreach (var (index, item) in items.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            float indent = (widest - Math.Min(columns, items.Count - row * columns)) * ContentAnchor.X;
            item.Slot = new Vector2((column + indent) * pitch.X + cell.X / 2, -row * pitch.Y - cell.Y / 2);
        }

        return new Vector2(widest, (items.Count + columns - 1) / columns) * pitch - new Vector2(gap);
    }
}
