/*
 * Draws a coloured divider with arrows, a trophy and the zone's name. LeagueBoard uses Place to
 * put it after the right row and to switch it on for the tiers it belongs to, and renews Mark with
 * the current tier.
 */
namespace Purlwick.Game.Events;

/// <summary>The line in the league's list above which players move up, or below which they move down.</summary>
public sealed class ZoneLine : Widget
{
    public ZoneLine((LeagueResultEnum Zone, int AfterRank) place) : base(RankRow.RowWidth, 110)
    {
        Place = place;
        // A zone other than Promote is drawn as demotion, red with arrows down.
        bool isUp = place.Zone == LeagueResultEnum.Promote;
        var tone = isUp ? Theme.Green : Theme.Red;
        Add(
            new Box(tone.Pill(), Width, 18),
            new Box(tone.Pill(), 680, 84),
            new Row(Theme.SmallGap)
            {
                Arrow(),
                Mark,
                new Label(isUp ? LeagueTexts.PromotionZone : LeagueTexts.DemotionZone, tone.Text(46))
                {
                    MaxWidth = 380,
                },
                Arrow(),
            });

        Image Arrow() => new Image($"icons/glyph-right:{tone.Palette}", 60).Rotated(isUp ? 90 : -90);
    }

    public (LeagueResultEnum Zone, int AfterRank) Place { get; }

    /// <summary>
    /// Its initializer runs before the constructor body, which already adds it to the row.
    /// </summary>
    public Trophy Mark { get; } = new(92);
}
