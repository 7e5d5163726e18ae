namespace Purlwick.Game.Services;

/// <summary>The little radio that shows while an audio ad plays. Presses pass through it.</summary>
public sealed class AudioAdIcon : Widget
{
    /// <summary>The home screen has a button in the corner, which the radio must clear.</summary>
    private const float HomeLift = 260;

    /// <summary>On a tall screen the boosters reach into the corner.</summary>
    private const float TallLift = 110;

    private readonly Widget body = new Widget().Filling();
    private readonly Image radio;
    private readonly Image note;

    public AudioAdIcon() : base(110, 140)
    {
        IgnoresPointer = true;
        Add(body);
        body.Add(
            note = new Image("icons/music", 44).At(-30, 70),
            radio = new Image("services/ads/radio", 110).At(Anchor.Top),
            new AdMark().At(Anchor.Bottom, 0, -6));
    }

    protected override void Awake()
    {
        radio.Rotated(-5).RotateTo(5, 0.4f, Ease.InOutSine).Loop(backAndForth: true).InRealTime();
        note.Sequence().Then(note.MoveTo(new Vector2(-44, 130), 0.8f)).And(note.FadeTo(0, 0.8f, Ease.InQuad)).Loop()
            .InRealTime();
    }

    protected override void Update()
    {
        SceneEnum screen = UIManager.instance.sceneEnum;
        body.IsActive = screen is SceneEnum.Game or SceneEnum.Home;
        body.Y = screen == SceneEnum.Home ? HomeLift : Camera.Main.ScreenRatio >= 2 ? TallLift : 0;
    }
}
