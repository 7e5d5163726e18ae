namespace Purlwick.Game.Kit;

/// <summary>A strip of choices in a well, of which one is raised. The tabs are named "Tab0", "Tab1"…</summary>
public sealed class Tabs : Box
{
    private const float Inset = 10;

    private static readonly BoxStyle Raised =
        Theme.Yellow.Plate(30) with { Gloss = 0.35f, LipHeight = 10, Shadow = default };
    private static readonly TextStyle Chosen = Theme.Yellow.Text(46);
    private static readonly TextStyle Resting = new(44, "#C9BDFF");

    private readonly List<(Box Plate, Label Label)> tabs = [];

    /// <param name="onSelected">Called when the player picks a tab, not when <see cref="Selected"/> is set.</param>
    public Tabs(IReadOnlyList<TextSource> titles, Action<int> onSelected, float width = 900, float height = 116)
        : base(Theme.Well with { Radius = 40 }, width, height)
    {
        float tabWidth = (width - 2 * Inset) / titles.Count;
        Add(new Row
        {
            titles.Select((title, index) =>
            {
                var plate = new Box(Raised).Filling();
                var label = new Label(title, Resting, tabWidth - 36, height - 40).At(0, 3);
                tabs.Add((plate, label));
                return new Tappable(() => onSelected(Selected = index), tabWidth, height - 2 * Inset) { plate, label }
                    .Named($"Tab{index}");
            }),
        });
        Selected = 0;
    }

    public int Selected
    {
        get;
        set
        {
            field = value;
            foreach (var (index, (plate, label)) in tabs.Index())
            {
                plate.IsActive = index == value;
                label.Style = index == value ? Chosen : Resting;
            }
        }
    }
}
