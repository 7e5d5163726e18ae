namespace Purlwick.Game.Kit;

/// <summary>A short text on a pill as wide as it needs: a discount, a "BEST", a countdown with its clock.</summary>
public class Chip : Row
{
    /// <param name="tone">Null for the dark pill.</param>
    public Chip(TextSource text, Tone? tone = null, Sprite? icon = null, float height = 60, float maxWidth = 420)
        : base(8)
    {
        Height = height;
        Padding = new Insets(icon is null ? height * 0.4f : 2, 0, height * 0.4f, 0);
        Add(new Box(tone?.Pill() ?? Theme.DarkPill).Filling());
        if (icon is not null)
            Add(new Image(icon, height));
        Add(Label = new Label(text, tone?.Text(height * 0.58f) ?? Theme.Caption.Sized(height * 0.58f), height: height)
        {
            MaxWidth = maxWidth - height * (icon is null ? 0.8f : 1.6f),
        });
    }

    public Label Label { get; }

    public TextSource Text
    {
        set => Label.Text = value;
    }
}
