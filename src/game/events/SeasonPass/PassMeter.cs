using static Purlwick.Game.Events.SeasonPassManager;

namespace Purlwick.Game.Events;

/// <summary>What the pass's header says of the way to the next step or, after the last, to the next deposit.</summary>
/// <param name="StepsDone">The reached step, with the share of the next one.</param>
public readonly record struct PassMeter(float StepsDone, float Fill, string Ratio, string Goal, bool IsBanking = false)
{
    public static PassMeter For(int points, bool isBought)
    {
        int step = SeasonPassSteps.StepAt(points);
        int beyond = points - SeasonPassSteps.PointsFor(step);
        if (step < SeasonPassSteps.maxStep)
        {
            int need = SeasonPassSteps.PointsFor(step + 1) - SeasonPassSteps.PointsFor(step);
            float fill = (float)beyond / need;
            return new PassMeter(step + fill, fill, $"{beyond}/{need}", $"{step + 1}");
        }

        int toward = beyond % PointsPerDeposit;
        return isBought && points < PointsOfAFullBank
            ? new PassMeter(
                step,
                (float)toward / PointsPerDeposit,
                $"{toward}/{PointsPerDeposit}",
                $"{CoinsPerDeposit}",
                IsBanking: true)
            : new PassMeter(step, 1, "full", "End");
    }
}
