namespace Purlwick.Game.Kit;

/// <summary>
/// The game's button: a glossy face on a lip. It sinks while pressed and turns grey while it is not interactable.
/// Children go into a row on its face.
/// </summary>
public class Button : Clickable
{
    private const float LipShare = 0.11f;
    private const float SinkShare = 0.75f;

    private readonly Box body;
    private readonly Row face;

    /// <summary>A button with nothing on it yet.</summary>
    public Button(Tone tone, Action? onClick, float width, float height) : base(onClick)
    {
        Size = new Vector2(width, height);
        (body = new Box(tone.Plate()).Filling()).SetParent(this);
        (face = new Row(height * 0.08f).Filling()).SetParent(this);
        Tone = tone;
    }

    /// <param name="icon">Stands before the text.</param>
    public Button(
        Tone tone, TextSource text, Action? onClick, float width = 460, float height = 150, Sprite? icon = null)
        : this(tone, onClick, width, height)
    {
        float iconSize = icon is null ? 0 : height * 0.56f;
        if (icon is not null)
            Add(Icon = new Image(icon, iconSize));
        Add(Label = new Label(text, tone.Text(height * 0.44f), height: height * 0.72f)
        {
            MaxWidth = width - height * 0.42f - iconSize,
        });
    }

    /// <summary>Null for a button that was made without text.</summary>
    public Label? Label { get; }

    /// <summary>The picture before the text; hidden, it gives the text the whole face.</summary>
    public Image? Icon { get; protected init; }

    public TextSource Text
    {
        set => Label?.Text = value;
    }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            OnLookChanged();
        }
    }

    /// <summary>The corner radius, as a share of the height.</summary>
    public float Roundness
    {
        get;
        init
        {
            field = value;
            OnLookChanged();
        }
    } = 0.36f;

    protected override Node ChildHolder => face;

    protected override void OnLookChanged()
    {
        var tone = IsInteractable ? Tone : Theme.Grey;
        float lip = Height * LipShare;
        float sunk = IsPressed ? lip * SinkShare : 0;
        float shade = IsPressed ? 0.08f : 0;
        body.Margin = new Insets(Top: sunk);
        body.Style = new BoxStyle(tone.Top.Darker(shade), tone.Bottom.Darker(shade))
        {
            Radius = Height * Roundness,
            Outline = tone.Outline,
            OutlineWidth = Height < 90 ? 4 : 5,
            Lip = tone.Lip,
            LipHeight = lip - sunk,
            Gloss = 0.4f,
            HasGlint = Width > Height * 1.2f,
            Shadow = IsPressed ? Color.Clear : Theme.Shadow,
        };
        face.Margin = new Insets(Top: sunk, Bottom: lip - sunk);
        Label?.Style = tone.Text(Label.Style.Size);
    }

    protected override void OnPointerUp()
    {
        if (IsPressed)
        {
            face.KillTweens();
            face.Punch(0.08f, 0.25f).InRealTime();
        }

        base.OnPointerUp();
    }
}
