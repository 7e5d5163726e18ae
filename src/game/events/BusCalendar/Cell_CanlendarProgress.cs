/*
 * Shows one milestone as a gift that gains a tick once enough days are completed, with its rewards
 * in a bubble that opens on a tap. The owner calls Renew with the day count and supplies
 * shrinkAll, through which opening one bubble closes those of all the marks.
 */
namespace Purlwick.Game.Events;

/// <summary>A milestone's mark on the gauge. A tap shows what it pays.</summary>
public sealed class Cell_CanlendarProgress : Widget
{
    private readonly CalendarMilestone milestone;
    private readonly Anim_PopBubble rewardBubble = new();
    private readonly Box cellIcon = new Box(Theme.Card).Filling();
    private readonly Image tick = new Image("icons/check", 54).On(Anchor.TopRight, -8, -8);

    /// <param name="shrinkAll">Closes every mark's bubble.</param>
    public Cell_CanlendarProgress(CalendarMilestone milestone, Action shrinkAll) : base(96, 96)
    {
        this.milestone = milestone;

        // The last mark stands at the window's edge, so its bubble opens inwards.
        var bubble = milestone.Place < 1
            ? new Bubble().Hung(Anchor.Top, Anchor.Bottom, 0, 30)
            : new Bubble(Anchor.Right).Hung(Anchor.Left, Anchor.Right, -30, 0);
        Add(
            new Tappable(ShowRewardBubble, Width, Height)
            {
                cellIcon,
                new Image("icons/gift", 68).At(0, 4),
                tick,
            }.Named($"Milestone{milestone.Days}"),
            new Label($"{milestone.Days}", Theme.Number.Sized(34)).On(Anchor.Bottom, 0, -22),
            bubble.Holding(new RewardRow(milestone.Rewards, 460, largest: 100)).Scaled(0).With(rewardBubble));

        void ShowRewardBubble()
        {
            // A tap while the bubble is still growing is dropped, so the opening does not start
            // over.
            if (rewardBubble.isScaleUpRunning)
                return;

            // The closing reaches this mark's own bubble too, so it has to come before the
            // opening.
            shrinkAll();
            rewardBubble.DoScaleUp();
        }
    }

    public void Renew(int completedDays)
    {
        // Goes by the count alone, not by whether the reward was collected: 14 completed days tick
        // both 7 and 14.
        tick.IsActive = completedDays >= milestone.Days;
        cellIcon.Style =
            (tick.IsActive ? Theme.Yellow : Theme.Cream).Plate(BoxStyle.Round) with { LipHeight = 6, ShadowDrop = 4 };
    }

    public void HideRewardBubble() => rewardBubble.ShutDownScale();
}
