namespace Purlwick.Game.Events;

/// <summary>The running screen: the balloons fan out from a far launch pad, up to the finish line.</summary>
public sealed class BalloonField : Box
{
    private const float CloseUp = 6.5f;
    private const float FinishHeight = 1170;
    private const int CleanerCount = 5;

    /// <summary>Where the ground's origin lies on the screen; the fly-over zooms about it.</summary>
    private static readonly Vector2 GroundOrigin = new(0, -550);

    private static readonly Vector2 FirstRacerInView = new(695, -260);
    private static readonly Vector2 LastRacerInView = new(-695, -260);
    private static readonly BoxStyle Sky = new(Theme.Sky, Theme.Haze);

    private readonly Node Panel_RunningGround;
    private readonly Node FinishLine;
    private readonly Node FinishHorns;
    private readonly Node stepMarkers;
    private readonly Widget textLayer;
    private readonly CleanerState[] racers;

    public BalloonField(IEnumerable<CleanerState> racers, Chip time, Action onClose) : base(Sky)
    {
        this.Filling().Blocking();
        this.racers = [.. racers];
        // The bunting runs on in festoons either side, for a window wider than the field.
        FinishLine = new Node
        {
            new Image("races/finish-line").At(-1440, 0),
            new Image("races/finish-line").At(1440, 0),
            new Image("races/finish-line"),
            new Chip(RaceTexts.Finish, Theme.Yellow, "icons/race", height: 84).At(0, -18),
        };
        FinishHorns = new Node { Horn().At(-420, 30), Horn().Scaled(-1, 1).At(420, 30), new Confetti(90) }.Hidden();
        Panel_RunningGround = new Node
        {
            new Image("races/launch-pad").At(0, 22),
            new Node
            {
                Enumerable.Range(1, CleanerCount).Select(Trail),
                Enumerable.Range(1, RacingManager_Cleaner.goal).Select(StepMarker),
            }.As(out stepMarkers),
            FinishLine.At(0, FinishHeight),
            new OwnHalo(this.racers.Single(racer => racer.IsPlayer)),
            this.racers,
            FinishHorns.At(0, FinishHeight),
        };
        textLayer = new Widget
        {
            new RaceHeader(LanguageManager.string_TitleRacingBalloon_Start, Theme.Pink, time, onClose),
            new Label(TextSource.From(GuideOnOneLine), Theme.Caption.Sized(44), 1000, 60).At(0, -632),
        }.Filling();
        Add(new Node { new BalloonScenery(Panel_RunningGround, CloseUp), Panel_RunningGround }.At(GroundOrigin), textLayer);
    }

    /// <param name="share">From 0 on the launch pad to 1 at the finish.</param>
    public static Vector2 PointOnTrack(int racerNumber, float share)
    {
        int lane = racerNumber - CleanerState.PlayerNumber;
        return Vector2.Lerp(new Vector2(lane * 104, 18), new Vector2(lane * 206, 730), share);
    }

    public void ShowFinish(bool isCrossed) => (FinishLine.IsActive, FinishHorns.IsActive) = (!isCrossed, isCrossed);

    /// <summary>
    /// Swoops down to the launch pad, passes along the racers and draws back. The tags, many times their size in the
    /// close-up, wait until the field is whole again.
    /// </summary>
    public Routine FlyOver()
    {
        ShowMarks(false);
        yield return Wait.Frame;
        yield return Move(FirstRacerInView, CloseUp, 0.5f);

        SoundManager.instance.PlaySoundPlay(Sound_Play.Opening);
        yield return Move(LastRacerInView, CloseUp, 3);
        yield return Move(Vector2.Zero, 1, 0.5f);

        ShowMarks(true);
    }

    protected override void Update()
    {
        if (!GameManager.instance.DevMode)
            return;

        ReadOnlySpan<Key> heights = [Key.U, Key.I, Key.O, Key.P];
        for (int step = 0; step < heights.Length; step++)
        {
            if (!Keyboard.WasPressed(heights[step]))
                continue;
            foreach (var racer in RacingManager_Cleaner.i.cleanerList)
                racer.DoMoveToPosition(step);
        }
    }

    private void ShowMarks(bool fact)
    {
        textLayer.IsActive = stepMarkers.IsActive = fact;
        foreach (var racer in racers)
            racer.TagObj?.IsActive = fact;
    }

    private static string GuideOnOneLine() => LanguageManager.string_GuideRacingBalloon_Running.ToString()
        .Replace("\n", LocalizeString.CurrentLanguage is GameLanguage.ENGLISH or GameLanguage.KOREAN ? " " : "");

    private static Node Horn() =>
        new Node { new Image("races/horn").Rotated(24).With(new Anim_ScaleBounce { duration = 0.2f }) };

    /// <summary>A racer's way up, in dots that grow as they come nearer.</summary>
    private static Node Trail(int racerNumber)
    {
        const int Dots = 18;
        var dot = new BoxStyle(Color.White.WithAlpha(0.4f)) { Radius = BoxStyle.Round };
        return new Node
        {
            Enumerable.Range(1, Dots - 1).Select(index =>
            {
                float share = (float)index / Dots;
                float size = float.Lerp(8, 24, share);
                return new Box(dot, size, size).At(PointOnTrack(racerNumber, share) + new Vector2(0, 60 * share));
            }),
        };
    }

    /// <summary>A dotted line at the height of a step, with its number at each end.</summary>
    private static Node StepMarker(int step)
    {
        var edge = PointOnTrack(5, (float)step / RacingManager_Cleaner.goal);
        float reach = Math.Min(edge.X + 150, 450);
        var dot = new BoxStyle(Color.White.WithAlpha(0.75f)) { Radius = BoxStyle.Round };
        return new Node
        {
            Enumerable.Range(-10, 21).Select(index => new Box(dot, reach / 20, 8).At(index * reach / 10.5f, 0)),
            new[] { -reach, reach }.Select(x => new Image("icons/star", 78)
            {
                new Label($"{step}", Theme.Yellow.Text(36), 40, 44).At(0, -3),
            }.At(x, 0)),
        }.At(0, edge.Y);
    }

    // Not a tween of the ground's own: the sequence must run to its end even if the screen is hidden half way.
    private Wait Move(Vector2 position, float zoom, float seconds)
    {
        var ground = Panel_RunningGround;
        var (from, fromZoom) = (ground.Position, ground.UniformScale);
        return Wait.Over(
            seconds, t => ground.At(Vector2.Lerp(from, position, t)).Scaled(float.Lerp(fromZoom, zoom, t)));
    }
}
