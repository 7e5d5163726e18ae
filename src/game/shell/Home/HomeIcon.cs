namespace Purlwick.Game.Shell;

/// <summary>A round button of the home screen's columns: a picture in a gold ring, over its caption.</summary>
public class HomeIcon : MainIconBase
{
    private static readonly Color LockedTint = "#A9A4C4";

    private readonly Widget glow;
    private readonly Image medallion;
    private readonly Image padlock;
    private readonly TextSource caption;

    /// <param name="color">The disc's: purple, blue, green, teal, pink or orange.</param>
    public HomeIcon(string name, Sprite picture, TextSource caption, string color, Action? onClick = null)
        : base(onClick, 176, 192)
    {
        (Name, this.caption) = (name, caption);
        Add(
            glow = new Widget { new Sunburst(300, Theme.Highlight) }.At(0, 12).Hidden(),
            medallion = new Image($"home/medallion:{color}", 182, 191).At(0, 7),
            Picture = new Image(picture, 128).At(0, 18),
            new Box(Theme.DarkPill with { Shadow = Theme.Shadow, ShadowDrop = 6 }, 168, 56)
            {
                new Label(caption, Theme.Caption.Sized(34), 148, 46).At(0, 1).As(out var label),
            }.At(Anchor.Bottom),
            padlock = new Image("icons/lock", 76).On(Anchor.TopRight, -26, -30).Hidden(),
            Badge = new Badge().On(Anchor.TopRight, -22, -24).Hidden());
        Caption = label;
    }

    public Image Picture { get; }

    public Label Caption { get; }

    public Badge Badge { get; }

    /// <summary>The level that opens it, which its caption gives while it is locked; 0 for none.</summary>
    public int OpenLevel { get; init; }

    /// <summary>What a locked icon's caption says.</summary>
    public TextSource LockedCaption => LanguageManager.string_FromLevel.Format(OpenLevel);

    public bool HasMark
    {
        get => Badge.IsActive;
        set => Badge.IsActive = value;
    }

    public bool Glows
    {
        get => glow.IsActive;
        set => glow.IsActive = value;
    }

    /// <summary>Only a look: a locked icon can still be pressed, to be told why.</summary>
    public bool IsLocked
    {
        get => padlock.IsActive;
        set
        {
            padlock.IsActive = value;
            medallion.Tint = Picture.Tint = value ? LockedTint : Color.White;
            Caption.Text = value && OpenLevel > 0 ? LockedCaption : caption;
        }
    }

    public bool Bounces
    {
        get;
        set
        {
            field = value;
            Picture.KillTweens();
            Picture.UniformScale = 1;
            if (value)
                Picture.ScaleTo(1.12f, 0.5f, Ease.InOutQuad).Loop(backAndForth: true);
        }
    }
}
