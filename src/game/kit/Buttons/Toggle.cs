namespace Purlwick.Game.Kit;

/// <summary>An on/off switch. It shows its state by the knob's side and a tick as well as by colour.</summary>
public sealed class Toggle : Clickable
{
    private const float Travel = 44;

    private static readonly BoxStyle OnTrack = Track(Theme.Green);
    private static readonly BoxStyle OffTrack = Track(Theme.Grey);

    private readonly Box track;
    private readonly Box knob;
    private readonly Image tick;

    /// <param name="onChanged">Called when the player flips it, not when <see cref="IsOn"/> is set.</param>
    public Toggle(Action<bool> onChanged) : base(null)
    {
        Size = new Vector2(180, 92);
        Add(
            new Box(OffTrack).Filling(6).As(out track),
            new Box(Theme.Cream.Plate(BoxStyle.Round) with { LipHeight = 8, ShadowDrop = 5 }, 92, 92)
            {
                new Image("icons/check", 52).At(0, 4).Hidden().As(out tick),
            }.At(-Travel, 0).As(out knob));
        Clicked += () => onChanged(IsOn = !IsOn);
    }

    public bool IsOn
    {
        get;
        set
        {
            field = tick.IsActive = value;
            track.Style = value ? OnTrack : OffTrack;
            knob.KillTweens();
            knob.MoveToX(value ? Travel : -Travel, 0.15f, Ease.OutBack).InRealTime();
        }
    }

    private static BoxStyle Track(Tone tone) =>
        new(tone.Bottom, tone.Top) { Radius = BoxStyle.Round, Outline = tone.Outline, Recess = tone.Lip };
}
