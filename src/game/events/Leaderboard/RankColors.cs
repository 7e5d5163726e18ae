/*
 * Derives a row's bar and tag styles from one tone, so the two match; RankRow.Paint applies Bar to
 * the row and Tag to both rank and figure tags.
 */
namespace Purlwick.Game.Events;

/// <summary>The colours of a row and of its two tags.</summary>
public sealed record RankColors(BoxStyle Bar, BoxStyle Tag)
{
    public static readonly RankColors Neutral = Of(Theme.Purple);
    public static readonly RankColors Promotion = Of(Theme.Green);
    public static readonly RankColors Demotion = Of(Theme.Red);
    /// <summary>
    /// Only the tags stay orange: the bar derived from the tone is replaced by the lit card.
    /// </summary>
    public static readonly RankColors Own = Of(Theme.Orange) with { Bar = Theme.LitCard };

    private static RankColors Of(Tone tone) => new(
        Theme.Card with { Bottom = tone.Top.Lighter(0.8f), Lip = tone.Top.Lighter(0.45f), Outline = Theme.Outline },
        tone.Pill() with { Radius = 26 });
}
