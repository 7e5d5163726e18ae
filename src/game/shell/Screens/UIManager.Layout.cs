namespace Purlwick.Game.Shell;

// The moves between the home, feeding and style screens, and the fit to the screen's shape.
public sealed partial class UIManager
{
    /// <summary>The resting height of the start button's middle, and of the feeding panel's.</summary>
    public const float FeedTop = 370;

    private const float FeedBottom = -260;
    private const float MoveTime = 0.5f;
    private const float ColumnsIn = 0;
    private const float ColumnsOut = 230;
    private const float ColumnsOuter = 400;
    private const float FooterBottom = -280;
    private const float LowerShowcase = -1300;
    private const float BusSkillRootDrop = 30;

    private static readonly ShowcasePose HomePose = new(Height: 0, Scale: 0.75f);
    private static readonly ShowcasePose FeedPose = new(Height: 0, Scale: 0.85f);
    private static readonly ShowcasePose StylePose = new(Height: 360, Scale: 0.85f);

    private readonly IconColumn lowerLeftIcons = new(Anchor.BottomLeft);
    private readonly IconColumn lowerRightIcons = new(Anchor.BottomRight);
    private readonly IconColumn[] iconColumns;

    private (ShowcasePose Start, ShowcasePose End) showcaseMove = (HomePose, FeedPose);
    private Coroutine? styleShowcaseMove;
    private float skillRootStartY;

    /// <summary>Holds the cat and its scenery, in canvas pixels from the middle of the screen.</summary>
    public Node ScaleAnchor { get; } = new Node("ScaleAnchor").Scaled(HomePose.Scale);

    public IconColumn LeftIconRoot { get; } = new(Anchor.TopLeft);

    public IconColumn RightIconRoot { get; } = new(Anchor.TopRight);

    public StartButton Button_Start { get; } = new StartButton().On(Anchor.Bottom, y: FeedTop);

    /// <summary>Takes the start button's place while the cat is fed.</summary>
    public Widget FeedRoot { get; } = new Widget(1080, 260).Named("FeedRoot").On(Anchor.Bottom, y: FeedBottom).Hidden();

    /// <summary>Covers the screen on the style screen, and slides away below it.</summary>
    public Widget StyleShowcase { get; } = Screen("StyleShowcase").Pivoted(Anchor.Bottom).Hidden();

    public Footer Footer { get; }

    /// <summary>The game screen's booster bar, handed over at its place for a normal level.</summary>
    public Widget? SkillRoot
    {
        get;
        set => (field, skillRootStartY) = (value, value?.Y ?? 0);
    }

    public void SetSkillRootPosition()
    {
        if (Mode != GameMode.Dev)
            SkillRoot?.Y = Mode == GameMode.Bus ? skillRootStartY - BusSkillRootDrop : skillRootStartY;
    }

    public void RenewSkillRootAndCatTowers()
    {
        var scaling = ScreenScaling.For(Camera.Main.ScreenRatio);
        SkillRoot?.SetRestingScale(scaling.Boosters);
        MetaCatPanelManager.i.ScaleControls(scaling.Showcase);
        Button_Start.SetRestingScale(scaling.Showcase);
        FeedRoot.SetRestingScale(scaling.Showcase);
        foreach (var column in iconColumns)
            column.SetRestingScale(scaling.Columns);
    }

    public void DoShowcaseMoveDown() => SlideStyleShowcase(ShowcaseMoveDown());

    private void AimShowcaseAtHome(SceneEnum from)
    {
        showcaseMove = (from == SceneEnum.Style ? StylePose : FeedPose, HomePose);
        if (from == SceneEnum.Style)
            DoShowcaseMoveDown();
    }

    private void AimShowcaseAtFeed(SceneEnum from)
    {
        if (from is SceneEnum.Home or SceneEnum.Shop or SceneEnum.Ranking)
            showcaseMove = (HomePose, FeedPose);
        if (from != SceneEnum.Style)
            return;

        showcaseMove = (StylePose, FeedPose);
        DoShowcaseMoveDown();
    }

    private void AimShowcaseAtStyle(SceneEnum from) =>
        showcaseMove = (from == SceneEnum.Feed ? FeedPose : HomePose, StylePose);

    private void MoveIntoStyle(SceneEnum from)
    {
        TunaCanPanelManager.i.SetMetaCatMoveButton(false);
        if (from is SceneEnum.Home or SceneEnum.Shop or SceneEnum.Ranking)
            StartRoutine(IconRootWider());
        else if (from == SceneEnum.Feed)
            StartRoutine(IconRootUpperOnlyMetaCat());
        else
            Pose(1, columns: ColumnsOut, feedPanel: 1);
        SlideStyleShowcase(ShowcaseMoveUp());
    }

    private Routine IconRootNarrower()
    {
        TunaCanPanelManager.i.RenewTuna();
        float footerStart = Footer.Y;
        yield return Move(t =>
        {
            Pose(t, columns: float.Lerp(ColumnsOut, ColumnsIn, t), feedPanel: 1 - t);
            Footer.Y = float.Lerp(footerStart, 0, t);
        });

        if (sceneEnum is SceneEnum.Home or SceneEnum.Shop)
            TunaCanPanelManager.i.SetMetaCatMoveButton(true);
        BusModeHighlight.ShowIfDue();
    }

    /// <summary>Clears the home screen's controls away, for feeding or for dressing.</summary>
    private Routine IconRootWider()
    {
        yield return Move(t => Pose(t, columns: float.Lerp(ColumnsIn, ColumnsOut, t), feedPanel: t));
    }

    private Routine IconRootWideFarther()
    {
        TunaCanPanelManager.i.RenewTuna();
        yield return Move(t =>
        {
            Pose(t, columns: float.Lerp(ColumnsIn, ColumnsOuter, t), feedPanel: t);
            Footer.Y = sceneEnum == SceneEnum.Shop ? 0 : float.Lerp(0, FooterBottom, t);
        });
    }

    private Routine IconRootUpperOnlyMetaCat()
    {
        yield return Move(t => Pose(t, columns: ColumnsOut, feedPanel: 1));
    }

    private Routine ShowcaseMoveUp()
    {
        StyleShowcase.Show();
        yield return Move(t => StyleShowcase.Y = float.Lerp(LowerShowcase, 0, t));
    }

    private Routine ShowcaseMoveDown()
    {
        yield return Move(t => StyleShowcase.Y = float.Lerp(0, LowerShowcase, t));
        StyleShowcase.Hide();
    }

    // A slide down that ran on would hide the showcase in the middle of the next slide up.
    private void SlideStyleShowcase(Routine slide)
    {
        styleShowcaseMove?.Stop();
        styleShowcaseMove = StartRoutine(slide);
    }

    private static Wait Move(Action<float> apply)
    {
        apply(0);
        return Wait.Over(MoveTime, apply);
    }

    /// <param name="showcase">How far the cat is along its move.</param>
    /// <param name="columns">How far the icon columns are pushed outwards.</param>
    /// <param name="feedPanel">From 0, with the start button up, to 1, with the feeding panel up in its place.</param>
    private void Pose(float showcase, float columns, float feedPanel)
    {
        foreach (var column in iconColumns)
            column.PushOut(columns);
        Button_Start.Y = float.Lerp(FeedTop, FeedBottom, feedPanel);
        FeedRoot.Y = float.Lerp(FeedBottom, FeedTop, feedPanel);
        ScaleAnchor.Y = float.Lerp(showcaseMove.Start.Height, showcaseMove.End.Height, showcase);
        ScaleAnchor.UniformScale = float.Lerp(showcaseMove.Start.Scale, showcaseMove.End.Scale, showcase);
    }

    private readonly record struct ShowcasePose(float Height, float Scale);
}
