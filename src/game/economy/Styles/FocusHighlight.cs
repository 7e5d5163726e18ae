/*
 * Leads the player through opening the style screen, buying the crown for nothing and putting it
 * on. StartTutorial checks the conditions and starts Guide, a routine that stops at each TapOn
 * until the lit target is tapped. The tap itself only ends the wait; Guide then calls the same
 * methods that the real buttons would. The stored flag is cleared at the end, so a run that breaks
 * off earlier can start again.
 */
namespace Purlwick.Game.Economy;

/// <summary>The style tutorial: four taps that lead from the first finished cat to a free crown on its head.</summary>
public sealed class FocusHighlight : Manager<FocusHighlight>
{
    /// <summary>
    /// The catalogue lists the crown at 0, which makes the tutorial purchase free; this price
    /// replaces it once the tutorial is done.
    /// </summary>
    private const int CrownPrice = 300;
    private const float SmallHole = 300;
    private const float LargeHole = 500;

    private readonly UIFocus focus = new UIFocus().Hidden();

    /// <summary>The style screen stays shut without a finished cat, so the tutorial waits for the next one.</summary>
    private static bool CanDress => MetaCatProgressManager.i.IsAnyCatFinished();

    private static StyleItem Crown => MetaCatStyleDataManager.i.ItemsOf(StylePart.head)[0];

    private static Cell_MetaCatStyle CrownCell => MetaCatStyleUIManager.i.Shelf.CellsOf(StylePart.head)[0];

    public void StartTutorial()
    {
        // An active focus means that a run is already under way, so a second call does not start
        // another Guide.
        if (Prefs.GetInt(PrefsKeys.shouldShowStyleTutorial) <= 0 || focus.IsActive || !CanDress)
            return;

        focus.Show();
        StartRoutine(Guide());
    }

    protected override void Awake()
    {
        Layers.Messages.Add(focus.Ordered(-1));
        PanelManager.i.Register(HomePopup.StyleTutorial, StartTutorial);
    }

    private Routine Guide()
    {
        UIManager.instance.SceneChangeIntoHome();
        // ConfirmPurchaseStyle refuses to sell to an unfinished cat, so the tutorial first moves
        // to a finished one.
        if (!MetaCatProgressManager.i.IsThisCatFinished())
            MetaCatPanelManager.i.MoveToMetaCatIndex(MetaCatProgressManager.i.GetFinishedCat());
        yield return TapOn(UIManager.instance.ButtonStyle.Icon, pause: 0.2f, SmallHole);
        // Checked again because the wait for the tap spans many frames. Leaving here keeps the
        // flag, so the tutorial can be offered later.
        if (!CanDress)
        {
            focus.Hide();
            yield break;
        }

        UIManager.instance.SceneChangeIntoStyle();
        ShowCrownCell();
        // Closed and buy lie below equip, so the purchase steps are skipped when the crown is
        // already owned.
        if (Crown.StateFor(0) < StyleCell.equip)
        {
            yield return TapOn(CrownCell, pause: 0.5f, SmallHole);
            CrownCell.CallPurchaseStyle();

            yield return TapOn(MetaCatPurchaseManager.i.CanvasStylePurchase.ConfirmButton, pause: 0.3f, LargeHole);
            MetaCatPurchaseManager.i.ConfirmPurchaseStyle();
        }

        // Buying leaves the item in the equip state, owned but not worn, so this second tap on the
        // same cell puts it on.
        yield return TapOn(CrownCell, pause: 0.5f, SmallHole);
        CrownCell.CallPurchaseStyle();
        Prefs.SetInt(PrefsKeys.shouldShowStyleTutorial, 0);
        // The price is written to the style file with the item. Later loads take it from there,
        // not from StyleDesign.
        Crown.itemPrice = CrownPrice;
        MetaCatStyleDataManager.i.SaveItemData();
        focus.Hide();
    }

    private static void ShowCrownCell()
    {
        if (MetaCatStyleUIManager.i.partIndex != StylePart.head)
            MetaCatStyleUIManager.i.SwitchPartFocusing((int)StylePart.head);
        MetaCatStyleUIManager.i.Shelf.ScrollToTop(StylePart.head);
    }

    private Wait TapOn(Node target, float pause, float hole) => Wait.For(AwaitTap(target, pause, hole));

    private Routine AwaitTap(Node target, float pause, float hole)
    {
        bool isTapped = false;
        // During the pause the hole is off and the blocker is on; the target is lit only
        // afterwards.
        focus.SetFocusMask(false).ShowBlockerLayer(true);
        yield return Wait.RealSeconds(pause);

        focus.SetFocusMask(true).FocusEffect();
        while (!isTapped)
        {
            // The target may still be sliding in, and the window can be resized.
            focus.SetTarget(target, hole, () => isTapped = true);
            yield return Wait.Frame;
        }
    }
}
