namespace Purlwick.Game.Board;

/// <summary>One phase of a level: its number until it comes, a paw while it is played, a tick once it is won.</summary>
internal sealed class PhaseDot : Widget
{
    private readonly int phase;
    private readonly Widget coming;
    private readonly Widget current;
    private readonly Widget done;

    public PhaseDot(int phase)
    {
        this.phase = phase;
        Add(
            coming = new Box(Theme.Purple.Pill(), 54, 54)
                .Holding(new Label($"{phase}", Theme.Heading.Sized(34).Colored(Theme.Haze))),
            done = new Box(Theme.Cream.Pill() with { Outline = Theme.Green.Outline }, 54, 54)
                .Holding(new Image("icons/check", 48)),
            current = new Image("kit/glow", 124) { Tint = Theme.Highlight }.Holding(new Image("icons/coin", 74)));
    }

    public void Follow(int phaseInPlay)
    {
        bool isReached = phaseInPlay == phase && !current.IsActive;
        coming.IsActive = phaseInPlay < phase;
        current.IsActive = phaseInPlay == phase;
        done.IsActive = phaseInPlay > phase;
        if (isReached)
            this.Punch(0.6f, 0.5f);
    }
}
