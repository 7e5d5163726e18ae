namespace Purlwick.Game.Shell;

/// <summary>
/// Knows which screen is up and switches between them. It owns a canvas for each; features fill those with their
/// views, which wake and sleep with them.
/// </summary>
public sealed partial class UIManager : Manager<UIManager>
{
    private readonly HomeBar topUI;
    private readonly SettingsPopup settings = new SettingsPopup().Hidden();
    private readonly UnlimitedHeartsGift firstHeartGift = new UnlimitedHeartsGift().Hidden();

    public UIManager()
    {
        topUI = new HomeBar(onHearts: SetCanvasNotification, onCoins: SceneChangeIntoShop, onSettings: OpenSettings);
        ButtonShop = new FooterTab("Shop", "icons/shop", HomeTexts.Shop, SceneChangeIntoShop);
        ButtonStyle = new FooterTab("Style", "icons/style", HomeTexts.Style, SceneChangeIntoStyle);
        ButtonHome = new FooterTab("Home", "icons/home", HomeTexts.Home, SceneChangeIntoHome);
        ButtonInfo = new FooterTab("Info", "icons/info", HomeTexts.Info, SceneChangeIntoInfo);
        ButtonRanking = new FooterTab("Ranking", "icons/trophy", HomeTexts.Ranking, SceneChangeIntoRanking);
        Footer = new Footer(ButtonShop, ButtonStyle, ButtonHome, ButtonInfo, ButtonRanking);

        Modifier_MetaCat.Add(ScaleAnchor);
        iconColumns = [LeftIconRoot, RightIconRoot, lowerLeftIcons, lowerRightIcons];
        CanvasUIOnHome.Add(iconColumns);
        CanvasUIOnHome.Add(Button_Start, FeedRoot, StyleShowcase);
        CanvasUIOnMain.Add(topUI, Footer);
    }

    /// <summary>Raised when the Korean point programme starts.</summary>
    public event Action? OnKorea;

    /// <summary>Raised whenever something that unlocks by level may have to appear.</summary>
    public event Action? OnLevel30;

    public event Action? RenewIconAtMain;

    public SceneEnum sceneEnum { get; set; } = SceneEnum.Home;

    public Widget CanvasUIOnGame { get; } = Screen("CanvasUIOnGame").Hidden();

    /// <summary>The cat and its scenery, behind every screen but the game.</summary>
    public Widget Modifier_MetaCat { get; } = Screen("Modifier_MetaCat");

    /// <summary>The controls of the home, feeding and style screens.</summary>
    public Widget CanvasUIOnHome { get; } = Screen("CanvasUIOnHome");

    /// <summary>Lies under the top bar and the footer, as <see cref="CanvasRanking"/> does.</summary>
    public Widget CanvasShop { get; } = Screen("CanvasShop").Hidden();

    public Widget CanvasRanking { get; } = Screen("CanvasRanking").Hidden();

    /// <summary>The top bar and the footer.</summary>
    public Widget CanvasUIOnMain { get; } = Screen("CanvasUIOnMain");

    public Widget CanvasSeasonPassA { get; } = Screen("CanvasSeasonPassA").Hidden();

    public Widget CanvasEndlessPass { get; } = Screen("CanvasEndlessPass").Hidden();

    public Widget CanvasCalendarObject { get; } = Screen("CanvasCalendarObject").Hidden();

    public HeartsNotice CanvasNotification { get; } = new HeartsNotice().Hidden();

    public FooterTab ButtonShop { get; }

    public FooterTab ButtonStyle { get; }

    public FooterTab ButtonHome { get; }

    public FooterTab ButtonInfo { get; }

    public FooterTab ButtonRanking { get; }

    private static GameMode Mode => GameModeManager.instance.gameMode;

    /// <summary>Puts an icon at its place on the home screen.</summary>
    public void AddIcon(HomeSlot slot, Widget icon)
    {
        var column = slot switch
        {
            < HomeSlot.Offer => LeftIconRoot,
            < HomeSlot.Links => RightIconRoot,
            HomeSlot.Links => lowerLeftIcons,
            _ => lowerRightIcons,
        };
        column.Insert(slot, icon);
    }

    public void RaiseOnKorea() => OnKorea?.Invoke();

    public void RaiseRenewIconAtMain() => RenewIconAtMain?.Invoke();

    public void RenewUIonMain()
    {
        Button_Start.ShowHighestLevel();
        SetIconAtMain();
        RenewIconAtMain?.Invoke();
        Timer.instance.SaveLastHeartTime();
        OnLevel30?.Invoke();
    }

    public void SetIconAtMain()
    {
        foreach (var column in iconColumns)
            column.ShowUnlockedIcons();
    }

    public void RenewAdImages() => CustomCallbacks.instance.ShowImage();

    /// <summary>The notice of the hearts that are left, and the ways to get more.</summary>
    public void SetCanvasNotification()
    {
        SoundManager.instance.PlaySoundPop();
        Timer.instance.CheckPassBought();
        GameManager.instance.isPanelOn = true;
        CanvasNotification.Show();
        Timer.instance.UpdateHeartDisplay();
        Timer.instance.SaveLastHeartTime();
        if (!Timer.instance.isConnected)
            GameManager.instance.DoTextWarning(LanguageManager.string_ConnectionWarning);
    }

    /// <summary>Answers a start with no hearts: first with a gift of unlimited time, later with the notice.</summary>
    public void ShowOutOfHearts()
    {
        if (GameManager.instance.isFirstDie > 0)
        {
            SetCanvasNotification();
            return;
        }

        GameManager.instance.SetIsPanelOn(true);
        firstHeartGift.Show();
        GameManager.instance.SetIsFirstDie();
    }

    protected override void Awake()
    {
        Layers.Screens.Add(
            CanvasUIOnGame, Modifier_MetaCat, CanvasUIOnHome, CanvasShop, CanvasRanking, CanvasUIOnMain,
            CanvasSeasonPassA, CanvasEndlessPass, CanvasCalendarObject);

        // In front of the game's own panels, which can lead to them.
        Layers.Popups.Add(settings, CanvasNotification.Ordered(1), firstHeartGift.Ordered(1));
        Camera.Main.Changed += RenewSkillRootAndCatTowers;
    }

    protected override void Start()
    {
        RenewSkillRootAndCatTowers();
        RenewUIonMain();
        Timer.instance.UpdateHeartDisplay();
    }

    private static Widget Screen(string name) => new Widget().Named(name).Filling();
}
