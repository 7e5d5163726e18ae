namespace Purlwick.Game.Economy;

/// <summary>The carousel of cats behind the home screen: which one is current, the slides, and its gauge.</summary>
public sealed class MetaCatPanelManager : Manager<MetaCatPanelManager>
{
    private const string key_MetaCatIndex = "MetaCatIndex";
    private const float SlideTime = 0.5f;

    /// <summary>The stages are drawn for the size that the showcase has at home.</summary>
    private const float HomeScale = 0.75f;

    // The can and the gift cover the ends of the gauge; its fill runs between them, with a stub to begin with.
    private const float EmptyFill = 0.15f;
    private const float FullFill = 0.92f;

    private readonly Gauge gauge = new(600, 84);
    private readonly Widget Root_ProgressGauge;
    private Node[] panels = [];
    private SceneEnum lastScreen;
    private bool isBringMainMetaCatToThePositionRunning;

    public MetaCatPanelManager() => Root_ProgressGauge = new Tappable(OpenFeeding, 660, 110)
    {
        gauge,
        new Image("icons/tuna", 124).On(Anchor.Left, 40).Rotated(8),
        new Image("icons/gift", 120).On(Anchor.Right, -40, 6).Rotated(-6),
    }.Named("FeedGauge").At(0, -362);

    public int MetaCatIndex { get; private set; }

    /// <summary>The cats in their order, and one more panel that is not a cat.</summary>
    public IReadOnlyList<Node> MetaCatPanelList => panels;

    /// <summary>While a cat is petted or starts to eat, the carousel stays put.</summary>
    public bool isCatActing { get; set; }

    /// <summary>Null on the trailing panel.</summary>
    public MetaCatState? CurrentCat => Progress.MetaCat_ControllerList.ElementAtOrDefault(MetaCatIndex)?.metaCatState;

    /// <summary>Under the dais, in canvas pixels: holds the gauge and the arrows.</summary>
    public Widget Root_MetaCatController { get; } = new();

    /// <summary>The ends of the ad plane's flight, just off the screen.</summary>
    public Node Position_BalloonLeft { get; } = new Widget().On(Anchor.Left, -420, 520);

    public Node Position_BalloonRight { get; } = new Widget().On(Anchor.Right, 420, 520);

    private static MetaCatProgressManager Progress => MetaCatProgressManager.i;

    /// <summary>Goes from the home screen to feeding.</summary>
    public static void OpenFeeding()
    {
        if (UIManager.instance.sceneEnum != SceneEnum.Home)
            return;

        SceneChangeManager.i.SetLastSceneEnum(LastSceneEnum.Home);
        UIManager.instance.SceneChangeIntoFeed();
    }

    public void NextMetaCat()
    {
        if (TrySlide(+1))
            CurrentCat?.TouchIdle();
    }

    public void PrevMetaCat() => TrySlide(-1);

    public void MoveToMetaCatIndex(int metaCatIndex)
    {
        StoreIndex(metaCatIndex);
        ArrangeMetaCat();
    }

    public void ArrangeMetaCat()
    {
        SetActiveMetaCat();
        RenewProgressGauge();
    }

    public void SetActiveMetaCat()
    {
        foreach (var (index, panel) in panels.Index())
        {
            panel.KillTweens();
            panel.IsActive = IsInView(index);
            panel.Position = SlotOf(index);
        }
    }

    public void AllLoadMetaCat()
    {
        for (int cat = 0; cat < MetaCatProgressManager.CatCount; cat++)
            Progress.RenewMetaCat(cat);
    }

    /// <summary>Turns to the first hungry cat unless the current one is hungry. The choice is not stored.</summary>
    public void SetValidIndex()
    {
        var hungry = Enumerable.Range(0, panels.Length).Where(cat => Progress.GetFeedRatioByIndex(cat) < 1);
        if (Progress.IsThisCatFinished())
            MetaCatIndex = hungry.FirstOrDefault(MetaCatIndex);
    }

    public void RenewProgressGauge()
    {
        bool showsCat = UIManager.instance.sceneEnum is SceneEnum.Home or SceneEnum.Feed or SceneEnum.Style;
        Root_ProgressGauge.IsActive = showsCat && !Progress.IsThisCatFinished();
        if (!Root_ProgressGauge.IsActive)
            return;

        gauge.Set(Progress.GetMetaCat_Progress(MetaCatIndex), MetaCatProgressManager.maxTunaCan);
        gauge.Value = float.Lerp(EmptyFill, FullFill, Progress.GetFeedRatio());
    }

    /// <summary>Each shrinks where it stands, so that it stays clear of the dais.</summary>
    public void ScaleControls(float scale)
    {
        foreach (var control in Root_MetaCatController.Children)
            control.SetRestingScale(scale);
    }

    protected override void Awake()
    {
        panels = [.. Progress.MetaCat_ControllerList, new ComingSoonPanel()];
        MetaCatIndex = Math.Clamp(Prefs.GetInt(key_MetaCatIndex), 0, panels.Length - 1);
        SetActiveMetaCat();

        var screens = UIManager.instance;
        screens.Modifier_MetaCat.Add(new DoubleClickDetector().Filling().Ordered(-1));
        screens.Modifier_MetaCat.Add(Position_BalloonLeft, Position_BalloonRight);
        screens.ScaleAnchor.Add(new Node("Carousel")
        {
            new Node("Panels") { panels }.Scaled(1 / SpriteRenderer.WorldUnit),
            Root_MetaCatController.Holding(Root_ProgressGauge),
        }.Scaled(1 / HomeScale));
    }

    // The switches to feeding and to the style shop arrange the cats before the screen counts as changed.
    protected override void LateUpdate()
    {
        if (lastScreen == UIManager.instance.sceneEnum)
            return;

        lastScreen = UIManager.instance.sceneEnum;
        RenewProgressGauge();
    }

    private bool IsInView(int panel) => Math.Abs(panel - MetaCatIndex) <= 1;

    private Vector2 SlotOf(int panel) => new(Math.Clamp(panel - MetaCatIndex, -2, 2) * StageScenery.Width, 0);

    private void StoreIndex(int index)
    {
        MetaCatIndex = index;
        Prefs.SetInt(key_MetaCatIndex, index);
    }

    private bool TrySlide(int step)
    {
        int next = MetaCatIndex + step;
        bool isBusy = isCatActing || isBringMainMetaCatToThePositionRunning || !SkillManager.instance.IsGoodToSkill();
        if (isBusy || next < 0 || next >= panels.Length)
            return false;

        StoreIndex(next);
        StartRoutine(Slide());
        Progress.RenewMetaCat(next);
        MetaCatStyleUIManager.i.SwitchStylePart();
        return true;
    }

    private Routine Slide()
    {
        isBringMainMetaCatToThePositionRunning = true;
        if (MetaCatIndex == MetaCatProgressManager.CatCount - 1)
            RenewProgressGauge();

        foreach (var (index, panel) in panels.Index())
        {
            panel.IsActive = IsInView(index);
            panel.MoveTo(SlotOf(index), SlideTime);
        }

        yield return Wait.Seconds(SlideTime);
        MetaCatStyleUIManager.i.RenewOneCat();
        TunaCanPanelManager.i.RenewTuna();
        RenewProgressGauge();
        isBringMainMetaCatToThePositionRunning = false;
    }
}
