namespace Purlwick.Game.Economy;

/// <summary>The top of either pig's window: the pig in the light, and what it is for.</summary>
internal sealed class PiggyStage : Box
{
    public static readonly TextStyle Count = new(44, "#822D2D");
    public static readonly TextStyle FullCount = Count.Colored("#FF3434");

    public PiggyStage(Tone tone, TextSource intro)
        : base(tone.Plate() with { Shadow = default }, Popup.ContentWidth, 580) => Add(
        new Widget { new Sunburst(900, Color.White.WithAlpha(0.5f)).At(0, -70) }.Filling(16).Clipping(),
        new Label(intro, tone.Text(52), 720, 130).At(Anchor.Top, 0, -24),
        Pig = new Image(null, 480, 420)
            .At(0, -62).With(new Anim_ScaleBounce { scaleMultiplier = 1.04f, duration = 0.9f }),
        new Sparkles(700, 400).At(0, -60));

    public Image Pig { get; }
}
