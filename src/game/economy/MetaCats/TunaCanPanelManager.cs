/*
 * Shows the can counts and picks which feeding controls are visible, for the feeding screen and
 * the style shelf alike. The constructor builds the widgets, Awake hangs them on nodes of other
 * managers and links both feed buttons to BeginFeeding, and Start fills in the first numbers.
 * After that RenewTuna must be called when the can counts or the current cat change, since nothing
 * here watches them.
 */
namespace Purlwick.Game.Economy;

/// <summary>The feed buttons and can counters of the feeding and style screens, and the carousel's arrows.</summary>
public sealed class TunaCanPanelManager : Manager<TunaCanPanelManager>
{
    private readonly RewardCell tunaCans = new("icons/tuna", "0", 130);
    private readonly RewardCell clearTunaCans = new("icons/tuna-stack", "0", 130);
    private readonly Button feedButton;
    private readonly Widget FeedTuna_Feeding;
    private readonly Widget FeedPanelOn;
    private readonly Widget FeedTuna_Clear;
    private readonly Widget FeedTuna_Home;

    private readonly Counter FeedTuna_Text_TunaCan = new("icons/tuna", OpenMiniTunaShop, width: 310);
    private readonly Button FeedTuna_Style_Feeding;
    private readonly Widget FeedTuna_Style_Max;
    private readonly Widget FeedTuna_Style_Closed;

    private readonly Button Button_Left;
    private readonly Button Button_Right;

    public TunaCanPanelManager()
    {
        // No tap action is given: feeding has to begin as the button goes down, so Awake
        // subscribes to Pressed instead.
        feedButton = new Button(Theme.Confirm, MetaCatTexts.Feed, null, 580, 200).Named("Feed");
        FeedTuna_Feeding = new Widget
        {
            feedButton,
            new Tappable(OpenMiniTunaShop, 190, 200)
            {
                new Box(Theme.Card).Filling(),
                tunaCans.At(0, 4),
                IconButton.Glyph(Theme.Green, "plus", OpenMiniTunaShop, 68).On(Anchor.TopRight, -18, -12),
            }.Named("TunaCans").At(-410, 0),
        };
        FeedPanelOn = new Chip(MetaCatTexts.HoldToFeed, height: 58).On(Anchor.Center, y: -98);
        FeedTuna_Clear = new Box(Theme.LitCard, 190, 200)
        {
            clearTunaCans.At(0, -8),
            new Chip(MetaCatTexts.Treats, Theme.Pink, height: 54, maxWidth: 210).On(Anchor.Top),
        }.At(410, 0);
        FeedTuna_Home = new Button(Theme.Confirm, MetaCatTexts.Continue, GoOn, 620, 200).Named("FeedDone");

        FeedTuna_Style_Feeding = new IconButton(Theme.Confirm, "icons/tuna", null, 170).Named("StyleFeed");
        FeedTuna_Style_Max = new Chip(MetaCatTexts.Max, Theme.Yellow, "icons/tuna", height: 76, maxWidth: 230);
        FeedTuna_Style_Closed = new IconButton(Theme.Grey, "icons/lock", null, 170) { IsInteractable = false };

        // The manager is looked up at the tap, so it need not exist when this constructor runs.
        Button_Left =
            IconButton.Glyph(Theme.Yellow, "left", () => MetaCatPanelManager.i.PrevMetaCat()).Named("PreviousCat");
        Button_Right =
            IconButton.Glyph(Theme.Yellow, "right", () => MetaCatPanelManager.i.NextMetaCat()).Named("NextCat");
    }

    /// <summary>The world point that a fed can flies from.</summary>
    public Vector2 Position_TunaCanIcon =>
        (UIManager.instance.sceneEnum == SceneEnum.Style ? FeedTuna_Style_Feeding : (Node)tunaCans.Icon).WorldPosition;

    /// <summary>
    /// False for the trailing panel too, because its ratio counts as 1.
    /// </summary>
    private static bool IsCatHungry => !MetaCatProgressManager.i.IsThisCatFinished();

    public static void OpenMiniTunaShop() => ShopWindows.i.MiniTunaShop.SetCanvasMiniTunaShop(true);

    public void RenewTuna()
    {
        tunaCans.Amount.Text = FeedTuna_Text_TunaCan.Label.Text = $"{TunaCanManager.i.tunaCan}";
        clearTunaCans.Amount.Text = $"{TunaCanManager.i.clearTunaCan}";
        CheckFeedPanelOn();
        CheckFeedPanel_StyleOn();
    }

    public void CheckFeedPanelOn()
    {
        // Outside the return from a level, the feed button is shown, with the hint if the cat is
        // hungry. After a level, 20 treats and a hungry cat show the button and the treats card;
        // at 0 treats both go and the continue button takes their place, provided
        // isClearFeedingTime is set.
        bool isAfterLevel = SceneChangeManager.i.lastSceneEnum == LastSceneEnum.Game_Normal;
        bool hasTreats = IsCatHungry && TunaCanManager.i.clearTunaCan > 0;
        FeedTuna_Feeding.IsActive = !isAfterLevel || hasTreats;
        FeedPanelOn.IsActive = !isAfterLevel && IsCatHungry;
        FeedTuna_Clear.IsActive = isAfterLevel && hasTreats;
        FeedTuna_Home.IsActive = isAfterLevel && !hasTreats && MetaCatProgressManager.i.isClearFeedingTime;
    }

    public void CheckFeedPanel_StyleOn()
    {
        // One of three fills the spot: the feed button for a hungry cat, the MAX chip for a
        // finished one, the lock where CurrentCat is null.
        bool isCat = MetaCatPanelManager.i.CurrentCat is not null;
        FeedTuna_Text_TunaCan.IsActive = isCat;
        FeedTuna_Style_Feeding.IsActive = IsCatHungry;
        FeedTuna_Style_Max.IsActive = isCat && !IsCatHungry;
        FeedTuna_Style_Closed.IsActive = !isCat;
    }

    /// <summary>
    /// Holds only until the next CheckFeedPanelOn, which RenewTuna calls and which works the hint
    /// out again.
    /// </summary>
    public void SetFeedPanelOn(bool on) => FeedPanelOn.IsActive = on;

    public void SetMetaCatMoveButton(bool on) => Button_Left.IsActive = Button_Right.IsActive = on;

    protected override void Awake()
    {
        // The other managers are used directly from here on, so they must exist before this Awake
        // runs.
        feedButton.Pressed += MetaCatProgressManager.i.BeginFeeding;
        FeedTuna_Style_Feeding.Pressed += MetaCatProgressManager.i.BeginFeeding;
        MetaCatPanelManager.i.Root_MetaCatController.Add(Button_Left.At(-416, -215), Button_Right.At(416, -215));
        UIManager.instance.FeedRoot.Add(FeedTuna_Feeding, FeedPanelOn, FeedTuna_Clear, FeedTuna_Home);
        MetaCatStyleUIManager.i.Shelf.Add(
            FeedTuna_Text_TunaCan.At(Anchor.TopRight, -Theme.EdgeMargin, 104),
            new Widget { FeedTuna_Style_Feeding, FeedTuna_Style_Max, FeedTuna_Style_Closed }
                .On(Anchor.TopRight, -124, 570));
    }

    protected override void Start() => RenewTuna();

    private static void GoOn()
    {
        GameManager.instance.DoSetPopUp();
        UIManager.instance.SceneChangeIntoHomeByClear();
    }
}
