/*
 * Moves the player between screens by recording the new one in sceneEnum, showing its canvas and
 * starting its slides. Home, feeding and style go through EnterShowcase, shop and ranking through
 * EnterTabPage, and the passes through EnterPass; these three share SceneChangeIntoMain, while the
 * game has EnterGame, and both routes meet in ShowCanvases. Where a slide depends on the screen
 * being left, the method first keeps the old sceneEnum in a local and aims the cat's move before
 * it starts the routine. The variants for leaving a level wrap these methods with feeding flags,
 * heart saving and popup checks.
 */
namespace Purlwick.Game.Shell;

// One operation for each screen.
public sealed partial class UIManager
{
    public void SceneChangeIntoHome()
    {
        var from = sceneEnum;
        if (from == SceneEnum.Home)
            return;

        // Sets the cat's start and end poses, which Pose reads from the first step of the slide
        // below, so it has to come first.
        AimShowcaseAtHome(from);
        // Must be set by the end of the slide, when IconRootNarrower gives the cat its move button
        // only if this says home or shop.
        sceneEnum = SceneEnum.Home;
        EnterShowcase(ButtonHome);
        // The slide starts with the feeding panel up and the start button down, so coming from the
        // shop an active panel would appear out of nowhere and sink.
        FeedRoot.IsActive = from == SceneEnum.Feed;
        Button_Start.Show();
        PanelManager.i.RenewSeasonPassLock();
        GameManager.instance.isStartByAd = false;
        StartRoutine(IconRootNarrower());
        PanelManager.i.RenewButtonAtHome();
        ArrangeCats();
        RenewUIonMain();
    }

    /// <summary>
    /// Poses as a move from the shop, because SceneChangeIntoHome returns at once when sceneEnum is
    /// already Home. The shop also counts as a start without a style showcase to slide away.
    /// </summary>
    public void ForceSceneChangeIntoHome()
    {
        sceneEnum = SceneEnum.Shop;
        SceneChangeIntoHome();
    }

    public void SceneChangeIntoFeed()
    {
        var from = sceneEnum;
        if (from == SceneEnum.Feed)
            return;

        AimShowcaseAtFeed(from);
        EnterShowcase(ButtonHome);
        SoundManager.instance.PlaySoundCan();
        FeedRoot.Show();
        // Coming from home, the button sinks as the feeding panel rises. From elsewhere it stays
        // hidden, since the slide would first put it back at its resting height.
        Button_Start.IsActive = from == SceneEnum.Home;
        PanelManager.i.RenewSeasonPassLock();
        // After a level the columns go out to 400 instead of 230 and the footer slides away as
        // well.
        StartRoutine(MetaCatProgressManager.i.isClearFeedingTime ? IconRootWideFarther() : IconRootWider());
        PanelManager.i.RenewButtonAtHome();
        TunaCanPanelManager.i.SetMetaCatMoveButton(true);
        TunaCanPanelManager.i.RenewTuna();
        RenewUIonMain();
        sceneEnum = SceneEnum.Feed;
    }

    public void SceneChangeIntoStyle()
    {
        var from = sceneEnum;
        if (from == SceneEnum.Style)
            return;
        // Without a finished cat only a warning appears, and the current screen stays untouched.
        if (!MetaCatProgressManager.i.IsAnyCatFinished())
        {
            GameManager.instance.DoTextWarning(LanguageManager.string_RaiseOneCat);
            return;
        }


        AimShowcaseAtStyle(from);
        EnterShowcase(ButtonStyle);
        FeedRoot.IsActive = from == SceneEnum.Feed;
        Button_Start.Show();
        PanelManager.i.RenewSeasonPassLock();
        MoveIntoStyle(from);
        PanelManager.i.RenewButtonAtHome();
        ArrangeCats();
        TunaCanPanelManager.i.RenewTuna();
        MetaCatStyleUIManager.i.SwitchStylePart();
        MetaCatStyleUIManager.i.RenewAllCell();
        sceneEnum = SceneEnum.Style;
    }

    public void SceneChangeIntoShop()
    {
        sceneEnum = SceneEnum.Shop;
        EnterTabPage(CanvasShop, ButtonShop);
        OnLevel30?.Invoke();
        // Home and feeding slide the showcase away only when entered from style, so one left
        // showing here would still cover them on the way back from the shop.
        StyleShowcase.Hide();
        FeedRoot.Hide();
    }

    public void SceneChangeIntoRanking()
    {
        if (!PassesLevelGate())
            return;

        sceneEnum = SceneEnum.Ranking;
        EnterTabPage(CanvasRanking, ButtonRanking);
        DatabaseManager.i.TryRenewMyLeaderBoard();
        // A missing key counts as 1, so the check for a new week also runs when nothing has been
        // stored.
        if (Prefs.GetInt(PrefsKeys.isNewLeagueStart, 1) > 0)
            LeagueSystemManager.i.DoCheckNewWeekAndDoCatchUp();
        LeagueSystemManager.i.CheckAndShowResult();
        DoShowcaseMoveDown();
    }

    public void SceneChangeIntoSeasonPassA()
    {
        if (!PassesLevelGate())
            return;

        EnterPass(SceneEnum.SeasonPassA, CanvasSeasonPassA);
        SeasonPassManager.instance.FunctionStart();
        Prefs.SetInt(PanelManager.key_EffectButton_SeasonPass, 1);
        Prefs.SetInt(PrefsKeys.isSeasonPassShown, 1);
    }

    /// <summary>
    /// Shares its canvas with SeasonPassA; only sceneEnum tells the two apart. This one has no
    /// level gate.
    /// </summary>
    public void SceneChangeIntoSeasonPassB() => EnterPass(SceneEnum.SeasonPassB, CanvasSeasonPassA);

    public void SceneChangeIntoEndlessPass()
    {
        EnterPass(SceneEnum.EndlessPass, CanvasEndlessPass);
        SoundManager.instance.PlaySoundPop();
        Prefs.SetInt(PanelManager.key_EffectButton_EndlessPass, 1);
        Prefs.SetInt(DateManager.key_isEndlessPassShown, 1);
        Prefs.SetInt(PrefsKeys.isEndlessVisited, 1);
    }

    public void SceneChangeIntoInfo() => GameManager.instance.DoTextWarning(LanguageManager.string_ComingSoon);

    public void SceneChangeIntoGame()
    {
        Timer.instance.SaveLastHeartTime();
        // Hearts matter only for a normal level that was not started by an ad: with none left, a
        // Bus level still starts, while a normal one leads to ShowOutOfHearts and leaves sceneEnum
        // as it was.
        bool isFree = Mode != GameMode.Normal || GameManager.instance.isStartByAd;
        if (isFree || !Timer.instance.IsOutOfHearts)
            EnterGame();
        else
            ShowOutOfHearts();

        CanvasCalendarObject.Hide();
        GameManager.instance.isFocused = false;
        TunaCanPanelManager.i.SetMetaCatMoveButton(false);
    }

    public void SceneChangeIntoHomeFromGame()
    {
        // Read before the change, which overwrites sceneEnum. Only a return from the game itself
        // counts towards the weekend offer and may bring up popups.
        bool isInGame = sceneEnum == SceneEnum.Game;
        if (isInGame && Mode == GameMode.Normal)
            GameManager.instance.EventQuitLevel();
        Timer.instance.SaveHearts();
        if (isInGame)
            SceneChangeIntoHomeCheckingPanel();
        else
            SceneChangeIntoHome();
    }

    public void SceneChangeIntoFeedFromGame()
    {
        // Has to precede the change, which picks the wider slide by this flag. ArrangeCats clears
        // it on entering home or style.
        MetaCatProgressManager.i.SetClearFeedingTime(true);
        SceneChangeIntoFeed();
        // SceneChangeIntoFeed has just turned this button on, so turning it off earlier would have
        // no effect.
        TunaCanPanelManager.i.SetMetaCatMoveButton(false);
    }

    public void SceneChangeIntoHomeByClear()
    {
        SkillManager.instance.SubTimeToSkillDefaultTimer(0.5f);
        SceneChangeIntoHomeCheckingPanel();
    }

    /// <summary>
    /// Callers ask before they touch sceneEnum, so a refusal leaves the player where they were,
    /// with a warning that names the level needed.
    /// </summary>
    private static bool PassesLevelGate()
    {
        if (PlayerProgress.HasEvents)
            return true;

        GameManager.instance.DoTextWarning(LanguageManager.string_WarnLevel(PlayerProgress.EventsLevel));
        return false;
    }

    private static void RenewCounters()
    {
        CoinManager.instance.RenewCoin();
        RacingManager_Cleaner.i.RenewWinCount();
        Timer.instance.UpdateHeartDisplay();
    }

    private static void ArrangeCats()
    {
        MetaCatProgressManager.i.SetClearFeedingTime(false);
        MetaCatPanelManager.i.AllLoadMetaCat();
        MetaCatPanelManager.i.ArrangeMetaCat();
    }

    private void EnterGame()
    {
        sceneEnum = SceneEnum.Game;
        GameManager.instance.SetIsPanelOnExceptLatePanel(false);
        ShowCanvases(CanvasUIOnGame);
        SkillManager.instance.RenewSkillButtons();
        RenewCounters();
        // The banner lasts only as long as the game screen, as SceneChangeIntoMain destroys it.
        if (!PlayerProgress.HasRemovedAds)
            AdMediationManager.instance.DoInitializeBanner();
    }

    /// <summary>The home, feeding and style screens, which are one layout in three positions.</summary>
    private void EnterShowcase(FooterTab tab)
    {
        SceneChangeIntoMain(CanvasUIOnHome);
        CanvasCalendarObject.Hide();
        GameManager.instance.canvas_MiniShop.Hide();
        GameManager.instance.stageLevelPhase = 1;
        Footer.Select(tab);
    }

    private void EnterTabPage(Widget page, FooterTab tab)
    {
        SceneChangeIntoMain(page);
        TunaCanPanelManager.i.SetMetaCatMoveButton(false);
        MetaCatPanelManager.i.RenewProgressGauge();
        Footer.Select(tab);

        // The top bar leads here even from the feeding after a level, where the footer, the only way out, is away.
        Footer.Y = 0;
    }

    private void EnterPass(SceneEnum pass, Widget page)
    {
        sceneEnum = pass;
        SceneChangeIntoMain(page);
        // Must follow SceneChangeIntoMain, because ShowCanvases turns the top bar and footer on
        // for every page but the game.
        CanvasUIOnMain.Hide();
        MetaCatPanelManager.i.RenewProgressGauge();
    }

    /// <summary>What every screen but the game has in common.</summary>
    private void SceneChangeIntoMain(Widget page)
    {
        Timer.instance.SaveLastHeartTime();
        GameManager.instance.LeaveBoard();
        GameManager.instance.isPanelOn = false;
        ShowCanvases(page);
        PanelManager.i.CanvasNoAdsBundle.Hide();
        AdMediationManager.instance.DestroyBanner();
        RenewCounters();
        RenewSkillRootAndCatTowers();
    }

    /// <summary>
    /// Activates the given page and puts the others to sleep. A new page canvas has to join the
    /// array, or it will neither open nor close here.
    /// </summary>
    private void ShowCanvases(Widget page)
    {
        bool isGame = page == CanvasUIOnGame;
        Widget[] pages =
            [CanvasUIOnGame, CanvasUIOnHome, CanvasShop, CanvasRanking, CanvasSeasonPassA, CanvasEndlessPass];
        foreach (var other in pages)
            other.IsActive = other == page;
        Modifier_MetaCat.IsActive = CanvasUIOnMain.IsActive = !isGame;
        CanvasNotification.Hide();
        RacingManager_Cleaner.i.ForceSetCanvas_RacingBalloonRunning(false);
        CTR_PanelManager.i.SetAllCanvasOff();

        // The board and the cat live on behind the other screens, but need not be drawn there.
        Modifier_MetaCat.Alpha = page == CanvasUIOnHome ? 1 : 0;
        Layers.Backdrop.Alpha = Layers.World.Alpha = isGame ? 1 : 0;
    }
}
