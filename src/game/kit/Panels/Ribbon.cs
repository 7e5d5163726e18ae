namespace Purlwick.Game.Kit;

/// <summary>A title on a ribbon, in pink, yellow, blue, green, purple or red.</summary>
public sealed class Ribbon : Widget
{
    public Ribbon(TextSource title, Tone? tone = null) : base(1020, 210)
    {
        tone ??= Theme.Pink;
        Add(new Image("kit/ribbon" + PaletteOf(tone)), Title = new Label(title, tone.Text(80), 660, 110).At(0, 30));
    }

    public Label Title { get; }

    private static string PaletteOf(Tone tone) =>
        tone == Theme.Pink ? ""
        : tone == Theme.Yellow ? ":gold"
        : tone == Theme.Purple ? ":purple"
        : tone == Theme.Red ? ":red"
        : $":{tone.Palette}";
}
