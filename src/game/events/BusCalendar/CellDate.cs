/*
 * Draws a day from its stored code and passes taps on to CalendarBus. It keeps no state of its own
 * beyond its index, so RenewCellDate must run after any change; CanvasCalendar calls it for every
 * cell, which also takes the chosen look off the day chosen before.
 */
namespace Purlwick.Game.Events;

/// <summary>One day of the calendar.</summary>
public sealed class CellDate : Tappable
{
    public const float Side = 104;

    private static readonly BoxStyle LockedLook = Theme.Inset with { Radius = 26, Recess = default };
    private static readonly BoxStyle OpenLook =
        Theme.Card with { Radius = 26, OutlineWidth = 4, LipHeight = 8, Shadow = default };
    /// <summary>
    /// Static initialisers run in the order they are written, so this must stay below OpenLook,
    /// which it copies.
    /// </summary>
    private static readonly BoxStyle CompletedLook =
        OpenLook with { Top = "#E3FAC8", Bottom = "#C6F09A", Lip = "#9AD568", Outline = Theme.Green.Lip };
    private static readonly BoxStyle ChosenLook = Theme.Blue.Plate(26) with { LipHeight = 8, ShadowDrop = 5 };
    private static readonly TextStyle LockedNumber =
        Theme.Number.Colored(new Color(0.6156863f, 0.6156863f, 0.6156863f));

    /// <summary>
    /// Counts from 0, while the label and the widget's name show the day from 1.
    /// </summary>
    private readonly int index_date;
    private readonly Box back = new Box(LockedLook).Filling();
    private readonly Label text_Number;
    private readonly Image icon_Check = new Image("icons/check", 70).At(0, 4);

    // A day still to come is plainly shut; an open day that is not today's free play shows what it costs.
    private readonly Image padlock = new Image("icons/lock", 34).On(Anchor.BottomRight, -20, 20).Faded(0.7f);
    private readonly Image adMark = new Image("icons/video", 38).On(Anchor.BottomRight, -22, 24);

    /// <summary>
    /// The base gets no click handler, because a constructor's base call cannot refer to an
    /// instance method; the handler is attached in the body.
    /// </summary>
    public CellDate(int index) : base(null, Side, Side - 10)
    {
        (index_date, Name) = (index, $"Day{index + 1}");
        Add(back, text_Number = new Label($"{index + 1}", Theme.Number).At(0, 3), icon_Check, padlock, adMark);
        Clicked += TryToHighlight;
    }

    public void RenewCellDate()
    {
        // The chosen look needs an open day, so its case comes before the plain open one. When all
        // days are completed, the day still held as chosen looks like the others.
        var code = CalendarBus.CodeOf(index_date);
        icon_Check.IsActive = code == DayCode.Completed;
        text_Number.IsActive = !icon_Check.IsActive;
        padlock.IsActive = code == DayCode.Locked;
        adMark.IsActive = code == DayCode.Open && !CalendarBus.IsFreeDay(index_date);
        (back.Style, text_Number.Style) = code switch
        {
            DayCode.Open when index_date == CalendarBus.instance.index_Highlighted => (ChosenLook, Theme.Blue.Text(50)),
            DayCode.Open => (OpenLook, Theme.Number),
            DayCode.Completed => (CompletedLook, Theme.Number),
            _ => (LockedLook, LockedNumber),
        };
    }

    /// <summary>
    /// The sound plays on any tap, but SetIndexHighlighted ignores a day that is not open.
    /// </summary>
    private void TryToHighlight()
    {
        SoundManager.instance.PlaySoundPop();
        CalendarBus.instance.SetIndexHighlighted(index_date);
    }
}
