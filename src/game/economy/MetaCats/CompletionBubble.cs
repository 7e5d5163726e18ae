/*
 * Celebrates a finished cat with a bubble that lists the reward and a burst of confetti; PopUp
 * opens it, and Shrink must follow to close it, since nothing here closes it by itself.
 */
namespace Purlwick.Game.Economy;

/// <summary>Pops up over a cat that has just been finished, with what it brings.</summary>
public sealed class CompletionBubble : Widget
{
    private readonly Anim_PopBubble pop = new();
    private readonly Confetti confetti = new();

    public CompletionBubble(int coins, int cans)
    {
        var bubble = new Bubble
        {
            new Column(Theme.SmallGap)
            {
                new Label(MetaCatTexts.AllGrownUp, Theme.Heading, 520, 70),
                new Row(Theme.Gap)
                {
                    new RewardCell("icons/heart-unlimited", MetaCatTexts.OneHour),
                    new RewardCell("icons/coins-2", $"{coins}"),
                    new RewardCell("icons/tuna-stack", $"{cans}"),
                },
            },
        };
        // Scaled(0) keeps the bubble out of sight until PopUp starts the attached animation.
        Add(confetti.At(0, 100), bubble.Hung(Anchor.Center, Anchor.Bottom, y: 380).Scaled(0).With(pop));
    }

    public void PopUp()
    {
        pop.DoScaleUp();
        confetti.Burst();
    }

    public void Shrink() => pop.StartShrink();
}
