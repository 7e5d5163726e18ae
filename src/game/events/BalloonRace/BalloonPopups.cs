/*
 * Builds the popup for each of three moments: the invitation, the win and the loss. Invitation,
 * Win and Loss each hand Frame a RacePoster and a guide text, then fasten a footer button that
 * calls onJoin; onClose goes to the popup itself. Nothing is kept between calls, so each call
 * gives a fresh tree of nodes. Win also hands out its cup, which exists once the popup is built.
 */
namespace Purlwick.Game.Events;

/// <summary>The popups before and after a balloon race. The button of each joins a new one.</summary>
internal static class BalloonPopups
{
    /// <summary>
    /// The colour picks just the cat's skin here: the player's balloons below pass isOwn, so
    /// SetColor gives them OwnBody whatever the number.
    /// </summary>
    private const int PlayerColor = CleanerState.PlayerColor;

    public static Popup Invitation(Action onJoin, Action onClose) => Frame(Theme.Pink, onClose,
        new RacePoster(600)
        {
            Meadow(),
            new Image("races/finish-line").Scaled(0.6f).At(0, 240),
            new CatBalloon(2, sway: 1, "sit_idle1").Scaled(0.95f).At(-255, -200).Rotated(5),
            new CatBalloon(3, sway: 4, "sit_idle1").Scaled(0.85f).At(260, -150).Rotated(-6),
            new CatBalloon(PlayerColor, pose: "stand_idle2", isOwn: true).Scaled(1.42f).At(0, -250),
        },
        new Row(Theme.Gap)
        {
            Guide(LanguageManager.string_GuideRacingBalloon_Start, 490, 210),
            new Box(Theme.LitCard, 250, 240)
            {
                RacingManager_Cleaner.Prize.ToCell(150).At(0, -6),
                new Chip(RaceTexts.Prize, Theme.Orange, height: 56, maxWidth: 230).On(Anchor.Top),
                new Sparkles(220, 200, count: 3),
            },
        }).WithFooter(new Button(Theme.Confirm, LanguageManager.string_ButtonRacingBalloon_Start, onJoin));

    /// <param name="trophy">Where the prize flies from.</param>
    public static Popup Win(Action onJoin, Action onClose, out Node trophy)
    {
        var popup = Frame(Theme.Yellow, onClose,
            new RacePoster(600)
            {
                Meadow(),
                new Sunburst(900, Theme.Highlight).At(160, -20),
                new CatBalloon(PlayerColor, pose: "stand_idle4", isOwn: true).Scaled(1.42f).At(-195, -250).Rotated(4),
                new Image("icons/trophy", 330).At(165, 40).Rotated(-6)
                    .With(new Anim_ScaleBounce { scaleMultiplier = 1.05f }).As(out var cup),
                RacingManager_Cleaner.Prize.ToCell(170).At(165, -180),
                new Sparkles(700, 500),
            },
            Guide(LanguageManager.string_GuideRacingBalloon_Win, Popup.ContentWidth, 90));
        // The confetti joins the window, not the content that Frame was given, which is why the
        // popup is held in a local before its footer is added.
        popup.Window.Add(new Confetti(80).At(0, 200));
        trophy = cup;
        return popup.WithFooter(new Button(Theme.Confirm, LanguageManager.string_ButtonRacingBalloon_Win, onJoin));
    }

    public static Popup Loss(Action onJoin, Action onClose) => Frame(Theme.Blue, onClose,
        new RacePoster(600, isDusk: true)
        {
            Meadow().Faded(0.75f),
            new CatBalloon(2, sway: 2, "stand_idle3").Scaled(0.72f).At(230, 10).Rotated(-6),
            new Image("icons/trophy", 100).At(316, 60).Rotated(-16),
            new CatBalloon(PlayerColor, pose: "down_idle1", isOwn: true).Scaled(1.36f).At(-130, -256).Rotated(9),
        },
        Guide(LanguageManager.string_GuideRacingBalloon_Fail, Popup.ContentWidth, 150))
        .WithFooter(new Button(Theme.Confirm, LanguageManager.string_ButtonRacingBalloon_Fail, onJoin));

    /// <summary>
    /// Sets the title that the three popups share and leaves the footer to the caller, so a popup
    /// built here has no join button until WithFooter.
    /// </summary>
    private static Popup Frame(Tone tone, Action onClose, params Node[] content) =>
        new(LanguageManager.string_TitleRacingBalloon_Start, onClose, tone: tone) { content };

    private static Label Guide(TextSource text, float width, float height) =>
        new(text, Theme.Heading.Wrapped(), width, height);

    /// <summary>
    /// A new image on each call, so the fading in Loss touches no other poster's meadow.
    /// </summary>
    private static Image Meadow() => new Image("races/meadow", 860, 657).At(0, -330);
}
