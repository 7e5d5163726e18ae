/*
 * Lays out the month as a grid of CellDate under a gauge with milestone marks, and offers one play
 * button to suit the chosen day. The layout is built once in the constructor, while Renew fills in
 * whatever changes, reading it all from CalendarBus. Renew runs on each enabling and then on every
 * Changed until the window is disabled. A tap on a day therefore goes to CalendarBus first and
 * comes back here as a redraw of all the cells.
 */
namespace Purlwick.Game.Events;

/// <summary>The calendar's window: the bus, the milestones and the month.</summary>
public sealed class CanvasCalendar : Widget
{
    private const float GaugeWidth = 640;
    private const int Week = 7;

    /// <summary>
    /// CalendarBus.instance must exist before this window is constructed, as these initialisers
    /// read the month's length and bind the buttons to it.
    /// </summary>
    private readonly CellDate[] dateCellArray =
        [.. Enumerable.Range(0, Calendar.DaysInMonth).Select(index => new CellDate(index))];
    private readonly Cell_CanlendarProgress[] cells;
    private readonly Gauge fillGauge = new(GaugeWidth, 52, Theme.Green);
    private readonly Label completedDayTxt = new("", Theme.Number, 124, 50);
    private readonly Label text_CalendarNotice =
        new(CalendarTexts.AllCleared, Theme.Sentence.Sized(36), Popup.ContentWidth, 44);
    private readonly Button Btn_PlayFree = new(Theme.Confirm, CalendarTexts.Play, Calendar.LevelSelectBus);
    private readonly Button Btn_PlayWithAd =
        new(Theme.Confirm, CalendarTexts.Play, Calendar.LevelSelectBus, icon: "icons/video");
    private readonly Button Btn_PlayNormal = new(Theme.Confirm, "", () => FieldSheet.instance.LevelSelectHighest());

    public CanvasCalendar()
    {
        var dates = DateManager.instance;
        // DayOfWeek counts from Sunday as 0, the grid from Monday. A month starting on Wednesday
        // gives (3 + 6) % 7 = 2 blanks, one starting on Sunday 6.
        int blankDays =
            ((int)new DateTime(dates.lastVisitedYear, dates.lastVisitedMonth, 1).DayOfWeek + Week - 1) % Week;
        // Each mark stands at 620 times its Place, so the last is 20 short of the gauge's end.
        // ShrinkAllCells reads the cells field only when a mark is tapped, by which time the array
        // is assigned.
        cells =
        [
            .. CalendarMilestone.Of(Calendar.DaysInMonth).Select(milestone =>
                new Cell_CanlendarProgress(milestone, ShrinkAllCells)
                    .On(Anchor.Left, (GaugeWidth - 20) * milestone.Place)),
        ];
        this.Filling().Add(new Popup(CalendarTexts.Title, CloseButton, tone: Theme.Blue)
        {
            new Image("calendar/street") { BusWithPassengers().At(0, -10) },
            new Widget(Popup.ContentWidth, 110)
            {
                completedDayTxt.At(Anchor.Left, 0, 10),
                fillGauge.Holding(cells).At(Anchor.Right, -24, 10),
            },
            new Column(8)
            {
                new Label(dates.CalendarTitle, Theme.Heading, Popup.ContentWidth, 64),
                new Row(12) { Enumerable.Range(0, Week).Select(WeekdayLabel) },
                new Grid(columns: Week, gap: 12)
                {
                    Enumerable.Range(0, blankDays).Select(_ => new Widget()),
                    dateCellArray,
                }.Packed(Anchor.Left),
                text_CalendarNotice,
            },
        }.WithFooter(new Widget(460, 150)
        {
            Btn_PlayFree.Named("PlayFree"),
            Btn_PlayWithAd.Named("PlayWithAd"),
            Btn_PlayNormal,
        }));
    }

    private static CalendarBus Calendar => CalendarBus.instance;

    /// <summary>
    /// Lowers the panel flag that OpenCanvasCalendar raised.
    /// </summary>
    public void CloseButton()
    {
        UIManager.instance.CanvasCalendarObject.Hide();
        GameManager.instance.SetIsPanelOn(false);
        PopupOrder.TryToOpenCatRacingBalloonFromOtherCanvas();
    }

    protected override void OnEnable()
    {
        // Changes made while the window was disabled went unheard, so it redraws before it listens
        // again.
        Renew();
        Calendar.Changed += Renew;
    }

    /// <summary>
    /// Without this, each reopening would add another Renew to every change.
    /// </summary>
    protected override void OnDisable() => Calendar.Changed -= Renew;

    /// <summary>
    /// As wide as a day cell, and the row's gap of 12 matches the grid's, so each name stands over
    /// its column.
    /// </summary>
    private static Label WeekdayLabel(int day) =>
        new(
            TextSource.From(() => CalendarTexts.Weekdays.ToString().Split(' ')[day]),
            Theme.SmallPrint,
            CellDate.Side,
            40);

    private static Node BusWithPassengers()
    {
        const int Coat = 5;
        var bus = new BusBody();
        bus.Paint(Coat);
        // Seats run leftwards 0.97 apart: the first at 0.39, the second at -0.58, before the whole
        // node is scaled by 100.
        var passengers = Enumerable.Range(0, BusState.Seats)
            .Select(seat => new Cat(Coat, "sit_idle1").Scaled(0.85f).At(0.39f - 0.97f * seat, 0.42f));
        return new Node { bus, passengers }.Scaled(100);
    }

    private void ShrinkAllCells() => Array.ForEach(cells, cell => cell.HideRewardBubble());

    private void Renew()
    {
        int completed = Calendar.GetCompletedDays();
        fillGauge.Value = CalendarMilestone.FillAt(completed, Calendar.DaysInMonth);
        completedDayTxt.Text = $"{completed}/{Calendar.DaysInMonth}";
        Array.ForEach(cells, cell => cell.Renew(completed));
        Array.ForEach(dateCellArray, day => day.RenewCellDate());

        // The three buttons share one place in the footer, and these conditions leave exactly one
        // active: the ordinary level when no day is open, otherwise the free or the ad button.
        Btn_PlayNormal.IsActive = text_CalendarNotice.IsActive = Calendar.AllCleared;
        Btn_PlayNormal.Text = LanguageManager.LevelCaption(PlayerProgress.HighestLevel);
        Btn_PlayFree.IsActive = !Calendar.AllCleared && Calendar.IsFreePlay;
        Btn_PlayWithAd.IsActive = !Calendar.AllCleared && !Calendar.IsFreePlay;
    }
}
