/*
 * Shows one day's rewards and its state in the cycle. The constructor builds one of two layouts, a
 * card with a header or the grand card for the last index, and both share the halo, check, prizes
 * and title. ToggleRewardDay then sets the look from two flags and can be called again at any
 * time, since it sets afresh whatever it changes.
 */
namespace Purlwick.Game.Economy;

/// <summary>One day of the daily reward's window.</summary>
public sealed class Reward_Day : Widget
{
    public const float Gap = 22;

    /// <summary>
    /// Three cells and the two gaps between them fill the width of the window's content.
    /// </summary>
    private const float Side = (Popup.ContentWidth - 2 * Gap) / 3;
    private const float HeaderHeight = 62;

    private static readonly BoxStyle ComingCard = Theme.Card with { Outline = Theme.Blue.Lip, Lip = "#D5E6FA" };
    private static readonly BoxStyle GrandCard =
        new(Theme.Purple.Top, Theme.Purple.Bottom) { Radius = 26, Outline = Theme.Deep, OutlineWidth = 3 };
    private static readonly BoxStyle Halo =
        new(Color.White) { Radius = 48, Outline = Theme.Highlight, OutlineWidth = 7 };

    private readonly LocalizeString dayName;
    private readonly Box halo = new Box(Halo).Filling(-12);
    private readonly Image check =
        new Image("icons/check", 92).Hidden().With(new Anim_OpenPop { scaleDuration = 0.3f });
    private readonly Sparkles sparkles;
    /// <summary>
    /// Each branch of the constructor assigns this through As, because ToggleRewardDay rewrites the
    /// text later.
    /// </summary>
    private readonly Label title;
    private readonly Row prizes = new(gap: 4);
    private readonly Box body = new Box(ComingCard).Filling();

    /// <summary>The seventh day has no header.</summary>
    private readonly Box? header;

    private int previewedLook;

    public Reward_Day(int index, Reward[] rewards)
        : base(index == DailyRewards.LastIndex ? Popup.ContentWidth : Side, Side)
    {
        dayName = DailyRewardTexts.Day.Format(index + 1);
        // A lone reward gets the larger cell; days with several use 104 so that they fit in the
        // row.
        prizes.Add(rewards.Select(reward => reward.ToCell(rewards.Length == 1 ? 132 : 104)));
        Add(halo, body);
        if (index == DailyRewards.LastIndex)
        {
            body.Style = Theme.Yellow.Plate();
            Add(new Box(GrandCard)
            {
                new Sunburst(640, Color.White.WithAlpha(0.35f)).At(150, 0),
                new Image("icons/gift-big", 110).At(-240, 48).Rotated(6),
                new Label(dayName, Theme.Title.Sized(56).Colored(Theme.Highlight), 250, 62).At(-240, -30).As(out title),
                new Label(DailyRewardTexts.BigPrize, Theme.Caption.Sized(32), 250, 38).At(-240, -80),
                prizes.At(140, 0),
            }.Filling(new Insets(16, 16, 16, 26)).Clipping());
        }
        else
        {
            header =
                new Box(HeaderOf(Theme.Blue)) { new Label(dayName, Theme.Blue.Text(38), Side - 40, 48).As(out title) };
            Add(header.FullWidth(HeaderHeight).At(Anchor.Top), prizes.At(0, -22));
        }

        Add(check.On(Anchor.TopRight, -26, -30), sparkles = new Sparkles(Width, Height, count: 4));
    }

    public void ToggleRewardDay(bool isToday, bool isTaken)
    {
        // Today stays marked even once it is taken, when the check joins the halo.
        halo.IsActive = sparkles.IsActive = isToday;
        check.IsActive = isTaken;
        // Only past days fade; today's prizes stay at full strength after they are paid.
        prizes.Alpha = isTaken && !isToday ? 0.5f : 1;
        // The name is put back when the day is no longer today, as the same cell serves the whole
        // cycle.
        title.Text = isToday ? DailyRewardTexts.Today : dayName;
        // The grand card keeps its colours in each state, so the restyling below is for the small
        // days.
        if (header is null)
            return;

        // Today is asked first, so a day that is both today and taken stays orange rather than
        // spent.
        var (tone, card) = isToday ? (Theme.Orange, Theme.LitCard)
            : isTaken ? (Theme.Spent, Theme.SpentCard)
            : (Theme.Blue, ComingCard);
        body.Style = card;
        header.Style = HeaderOf(tone) with { Outline = card.Outline };
        // The tone brings a new text style, so the present size is handed on to keep it.
        title.Style = tone.Text(title.Style.Size);
    }

    /// <summary>Steps to the next of the cell's three looks: still to come, today, taken.</summary>
    public void AutoToggle()
    {
        // Starting from 0, calls give 1 (today), 2 (taken), then 0 (to come) again. The count does
        // not follow looks set directly through ToggleRewardDay.
        previewedLook = (previewedLook + 1) % 3;
        ToggleRewardDay(isToday: previewedLook == 1, isTaken: previewedLook == 2);
    }

    /// <summary>
    /// The bottom corners are square so that the header meets the card below it without a notch.
    /// </summary>
    private static BoxStyle HeaderOf(Tone tone) =>
        new(tone.Top, tone.Bottom) { Radius = Theme.CardRadius, BottomRadius = 0, Rim = 0.3f };
}
