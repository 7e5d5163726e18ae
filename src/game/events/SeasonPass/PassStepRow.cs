/*
 * Lays out one step and fills its part of the bar from the PassMeter it is given. Stacked in step
 * order, the rows' stretches read as one continuous bar.
 */
namespace Purlwick.Game.Events;

/// <summary>A step's two cells, with its mark and its stretch of the bar between them.</summary>
internal sealed class PassStepRow : Widget
{
    /// <summary>
    /// The height of a row and of its stretch of bar: 272 + 40 = 312.
    /// </summary>
    private const float Pitch = Cell_RewardPass.CellHeight + 40;
    private const float BarWidth = 22;

    private static readonly BoxStyle MarkOn = Theme.Yellow.Plate(BoxStyle.Round) with { LipHeight = 8 };
    private static readonly BoxStyle MarkOff = Theme.DarkPill;

    private readonly int step;
    private readonly Cell_RewardPass[] cells;
    private readonly Fill progress = new Fill(Theme.Gold, BarWidth).Hung(Anchor.Center, Anchor.Top);
    private readonly Box mark;

    public PassStepRow(int step) : base(1000, Pitch)
    {
        this.step = step;
        cells =
        [
            new Cell_RewardPass(PassTrack.Free, step).At(Anchor.Left),
            new Cell_RewardPass(PassTrack.Premium, step).At(Anchor.Right),
        ];
        // The last step has no stretch, as no step follows it.
        if (step < SeasonPassSteps.maxStep)
            Add(new Fill(Theme.Outline, BarWidth + 12, Pitch).Hung(Anchor.Center, Anchor.Top), progress);
        Add(mark = new Box(MarkOff, 104, 104) { new Label($"{step}", Theme.Caption.Sized(50)).At(0, 3) });
        Add(cells);
    }

    public void Renew(PassMeter meter)
    {
        mark.Style = meter.StepsDone >= step ? MarkOn : MarkOff;
        // With 4.4 steps done, row 3 is full, row 4 is filled to 0.4 of 312, or 124.8, and row 5
        // stays empty.
        progress.Height = Pitch * Math.Clamp(meter.StepsDone - step, 0, 1);
        foreach (var cell in cells)
            cell.RenewCell();
    }
}
