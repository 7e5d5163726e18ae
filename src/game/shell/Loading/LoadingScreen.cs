/*
 * Draws the cover that LoadingManager keeps over the game during start-up. The constructor lays
 * out the scenery, the bar and the notes, and keeps hold of the few parts that change later. Awake
 * picks the logo and starts its floating; after that the screen only does what it is told.
 * LoadingManager calls ShowProgress as its timer advances, ShowComplete once at the end, and then
 * destroys the screen.
 */
namespace Purlwick.Game.Shell;

/// <summary>The title, cats at play in a meadow, and the bar along which a ball of yarn rolls.</summary>
public sealed class LoadingScreen : Widget
{
    /// <summary>
    /// The distance the yarn travels, not the width of the bar: the gauge is 22 wider, which leaves
    /// 11 beyond the yarn's centre at either end.
    /// </summary>
    private const float BarLength = 800;
    private const float BarHeight = 72;

    private static readonly BoxStyle Sky = new(Theme.Sky, Theme.Haze);
    private static readonly BoxStyle NoteBacking = new(Theme.Outline.WithAlpha(0.72f)) { Radius = Theme.CardRadius };
    private static readonly TextStyle Note = new(32, Color.White) { IsBold = false };

    /// <summary>
    /// Created without a picture, because the language decides it and is read only in Awake.
    /// </summary>
    private readonly Image logo;
    private readonly Gauge bar;
    private readonly Widget roller;
    private readonly Image rollerYarn;

    public LoadingScreen() => this.Filling().Blocking().Add(
        new Box(Sky).Filling(new Insets(-4, -4, -4, 860)),
        new Sunburst(2600, Color.White.WithAlpha(0.5f)).On(new Anchor(0.5f, 0.76f)),
        Cloud(x: -430, y: -190, size: 330, drift: 60),
        Cloud(x: 450, y: -110, size: 250, drift: -50),
        Cloud(x: 470, y: -700, size: 360, drift: -40),
        Cloud(x: -500, y: -760, size: 280, drift: 50),
        new Image("loading/meadow").At(Anchor.Bottom, 0, -4),
        Playground().On(Anchor.Bottom, 0, 590),
        logo = new Image(null, 940, 668).On(new Anchor(0.5f, 0.76f)),
        bar = new Gauge(BarLength + 22, BarHeight, Theme.Pink)
        {
            Yarn(104, out rollerYarn).As(out roller),
        }.On(Anchor.Bottom, 0, 300),
        new Box(NoteBacking, 960, 124)
        {
            new Column(4)
            {
                // The two notes are passed as LocalizeStrings, not as plain strings, so they
                // change with the language while the screen is up.
                new Label(LanguageManager.string_WarnLocalData, Note, 900, 44),
                new Label(LanguageManager.string_WarnWaitingTime, Note, 900, 44),
            },
        }.At(Anchor.Bottom, 0, 90),
        new Label(LanguageManager.string_Version, Theme.Caption.Sized(30)).At(Anchor.Bottom, 0, 30));

    /// <param name="share">From 0 to 1.</param>
    public void ShowProgress(float share)
    {
        // At 0 the yarn stands at -400, at 0.5 in the middle and at 1 at 400. Its 900 degrees are
        // 2.5 turns, close to the 2.45 that a ball 104 wide needs to roll 800 without slipping, so
        // a change to either size calls for a new angle.
        bar.Value = share;
        roller.X = (share - 0.5f) * BarLength;
        rollerYarn.Rotation = -share * 900;
    }

    public void ShowComplete()
    {
        // Loading may end before the timer has filled the bar, so it is filled here. The label is
        // written only now, and its 0.2 growth fits into the 0.3 or 0.7 seconds that
        // LoadingManager waits before it goes on.
        ShowProgress(1);
        bar.Label.Text = "100%";
        bar.Label.ScaleTo(2, 0.2f, Ease.OutBack);
    }

    protected override void Awake()
    {
        // Read once, so the logo does not follow a later switch. Traditional Chinese has no case
        // and gets the English logo.
        logo.Sprite = LanguageManager.instance.gameLanguage switch
        {
            GameLanguage.KOREAN => "shell/logo-ko",
            GameLanguage.JAPANESE => "shell/logo-ja",
            _ => "shell/logo-en",
        };
        logo.MoveToY(18, 1.4f, Ease.InOutSine).Loop(backAndForth: true);
        // Puts the yarn at its starting end at once; the first progress report comes only after
        // the wait for the version check and the ad service.
        ShowProgress(0);
    }

    private static Image Cloud(float x, float y, float size, float drift)
    {
        var cloud = new Image("loading/cloud", size).On(Anchor.Top, x, y);
        // The drift is added to the starting place: a cloud at -430 with a drift of 60 sways
        // between -430 and -370.
        cloud.MoveToX(x + drift, 7, Ease.InOutSine).Loop(backAndForth: true);
        return cloud;
    }

    private static Widget Playground() => new()
    {
        new Cat(6, "stand_idle2").Scaled(210).At(-215, 215),
        new Cat(10, "stand_idle4").Scaled(210).At(225, 215),
        new Image("kit/shadow", 440).At(0, -50),
        Yarn(330, out _).At(0, 105),
        new Cat(1, "sit_idle2").Scaled(240).At(0, 358),
        new Cat(2, "stand_idle3").Scaled(270).At(-345, 10),
        new Cat(3, "stand_idle2").Scaled(270).At(345, 10),
        new Cat(5, "down_idle1").Scaled(230).At(-95, -70),
    };

    /// <param name="wool">The part that turns, under a light that does not.</param>
    private static Widget Yarn(float size, out Image wool) => new(size, size)
    {
        new Image("loading/yarn", size).As(out wool),
        new Image("loading/yarn-light", size),
    };
}
