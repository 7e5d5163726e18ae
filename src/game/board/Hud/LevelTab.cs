/*
 * Builds the header plate once in its constructor and afterwards changes what it displays.
 * ShowLevel and ShowBusDay share the title label and the round track below it: one shows the row
 * of phases and hides the bus icon, the other does the reverse, so the last call decides the look.
 * IsHard is independent of both and switches the frame's style together with the chip at the
 * bottom.
 */
namespace Purlwick.Game.Board;

/// <summary>The plate that hangs from the header with the level's name and its phases.</summary>
public sealed class LevelTab : Widget
{
    private const float DotPitch = 86;

    private static readonly BoxStyle Frame = Theme.Yellow.Plate(52) with { Outline = Theme.Outline };
    private static readonly BoxStyle HardFrame = Theme.Red.Plate(52) with { Outline = Theme.Outline };
    private static readonly BoxStyle Face =
        Theme.Cream.Plate(40) with { OutlineWidth = 3, LipHeight = 8, Shadow = Color.Clear };
    private static readonly BoxStyle Track = Theme.Well with { Radius = BoxStyle.Round };

    private readonly Box frame;
    private readonly Label textLevel;
    private readonly Chip mark_Hardlevel;
    private readonly Widget phases = new();
    private readonly Image busIcon;
    private readonly PhaseDot[] dots;

    public LevelTab() : base(310, 240)
    {
        // Phase 2 lies in the middle, so phase 1 is at -86 and phase 3 at 86. The bar behind them
        // is two pitches long, 172, and joins their centres.
        dots = [.. Enumerable.Range(1, GameManager.PhaseCount)
            .Select(phase => new PhaseDot(phase).At((phase - 2) * DotPitch, 0))];
        phases.Add(new Box(new BoxStyle(Theme.Outline), DotPitch * 2, 12));
        phases.Add(dots);
        Add(
            frame = new Box(Frame).Filling(new Insets(Top: -60)),
            new Box(Face).Filling(new Insets(15, -60, 15, 20)),
            textLevel = new Label("", Theme.Heading.Sized(63).Colored(Theme.Deep), 256, 80).On(Anchor.Top, 0, -68),
            new Box(Track, 254, 78).On(Anchor.Top, 0, -162).Holding(phases, busIcon = new Image("icons/bus", 92)),
            mark_Hardlevel = new Chip(LanguageManager.string_HardLevel, Theme.Red, height: 52, maxWidth: 280)
                .On(Anchor.Bottom, 0, 12));
    }

    public bool IsHard
    {
        set
        {
            mark_Hardlevel.IsActive = value;
            frame.Style = value ? HardFrame : Frame;
        }
    }

    public void ShowLevel(int level, int phase)
    {
        textLevel.Text = TextSource.From(() => $"{LanguageManager.string_Level}{level}");
        busIcon.Hide();
        phases.Show();
        // The title and the row have already changed here, so a phase out of range leaves the dots
        // as the last valid call set them.
        if (phase is < 1 or > GameManager.PhaseCount)
            return;

        // With phase 2 in play, dot 1 shows its tick, dot 2 its glow and dot 3 its number.
        foreach (var dot in dots)
            dot.Follow(phase);
    }

    public void ShowBusDay(int day)
    {
        textLevel.Text = TextSource.From(() => $"{LanguageManager.string_Bus}{day}");
        busIcon.Show();
        phases.Hide();
    }
}
