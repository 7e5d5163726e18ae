/*
 * Draws the bonus bank's gauge with a line of text under it, both set together by SetFillGauge
 * from the points and whether the pass is bought.
 */
using static Purlwick.Game.Events.SeasonPassManager;

namespace Purlwick.Game.Events;

/// <summary>The bonus bank's gauge, at the end of the tracks.</summary>
public sealed class SeasonpassExtraRewardPanel : Box
{
    private readonly Gauge fillImage = new(600, 76, Theme.Yellow);
    private readonly Label summaryText = new("", Theme.Sentence.Sized(36), 600, 100);

    public SeasonpassExtraRewardPanel() : base(Theme.LitCard, 1000, 340) => Add(
        new Image("season/safe", 290).At(Anchor.Left, 30),
        new Column(12) { new Label(SeasonPassTexts.BonusBank, Theme.Heading, 600, 70), fillImage, summaryText }
            .At(Anchor.Right, -50));

    public void SetFillGauge(int points, bool isBought)
    {
        fillImage.Set(isBought ? BankAt(points) : 0, BankAt(PointsOfAFullBank));
        // Without the pass the points don't matter. With it, exactly PointsOfAllSteps still reads
        // as not yet saving, and exactly PointsOfAFullBank already reads as full.
        summaryText.Text = !isBought ? SeasonPassTexts.activateText
            : points <= PointsOfAllSteps ? SeasonPassTexts.beforeCompleteText
            : points < PointsOfAFullBank ? SeasonPassTexts.afterCompleteText
            : SeasonPassTexts.fullText;
    }
}
