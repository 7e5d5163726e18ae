/*
 * Remembers in Prefs which links have been clicked, as one string of 0s and 1s for social pages
 * and one for sibling games. OpenURL_module reports each opened link; OpenCheck pays and marks a
 * first click, then renews the home icon's mark and raises BubblesRenewed for the tiles. Awake
 * places the icon, the settings rows and the links window.
 */
namespace Purlwick.Game.Services;

/// <summary>
/// Marks each social page and sibling game with a bubble until its first click, which pays a few coins.
/// </summary>
public sealed class SNSPanelManager : Manager<SNSPanelManager>
{
    public const int FirstClickCoins = 20;

    private const string key_isClickedSNS = "isClickedSNS";
    private const string key_isClickedCrossPromotion = "isClickedCrossPromotion";
    /// <summary>
    /// Also the default and the padding length in Flags; its six places leave room beyond the three
    /// links of each kind.
    /// </summary>
    private const string NoneClicked = "000000";
    private const int LinksOfAKind = 3;

    private readonly HomeIcon icon =
        new("Links", "services/links/megaphone", LinkTexts.Links, "blue", () => PanelManager.i.SetCanvasSNS(true));

    public event Action? BubblesRenewed;

    public bool IsNewSNS(int index) => Flags(key_isClickedSNS)[index] == '0';

    public bool IsNewCrossPromotion(int index) => Flags(key_isClickedCrossPromotion)[index] == '0';

    public void OpenCheckSNS(int index) => OpenCheck(key_isClickedSNS, index);

    public void OpenCheckCrossPromotion(int index) => OpenCheck(key_isClickedCrossPromotion, index);

    public void RenewBubblesInSNSPanel()
    {
        icon.HasMark = Enumerable.Range(0, LinksOfAKind).Any(index => IsNewSNS(index) || IsNewCrossPromotion(index));
        // Handlers read the flags again through IsNew, so the event must follow the write to
        // Prefs.
        BubblesRenewed?.Invoke();
    }

    /// <summary>
    /// Every link counts as new afterwards, so opening one pays its coins again.
    /// </summary>
    public void ResetBubbleOpen()
    {
        Prefs.SetString(key_isClickedSNS, NoneClicked);
        Prefs.SetString(key_isClickedCrossPromotion, NoneClicked);
        RenewBubblesInSNSPanel();
    }

    /// <summary>Pays at once, in the frame that records the click; the coins fly a second later.</summary>
    public void DoRewardAfterOneSec()
    {
        CoinManager.instance.AddCoin(FirstClickCoins);
        After(1, () => ItemSpawnManager.i.ForceSpawnIcon(Vector2.Zero, 10, Icon_SeasonPass.Coin01));
    }

    protected override void Awake()
    {
        icon.Pressed += () => SoundManager.instance.PlaySoundPop();
        UIManager.instance.AddIcon(HomeSlot.Links, icon);
        UIManager.instance.AddSettingsRow(new SupportLinks());
        UIManager.instance.AddSettingsRow(new CrossPromotionRow());
        PanelManager.i.CanvasSNS.Add(new LinksWindow());
    }

    /// <summary>
    /// Pads a shorter saved value, so that "01" reads as "010000" and a later index does not throw.
    /// </summary>
    private static string Flags(string key) => Prefs.GetString(key, NoneClicked).PadRight(NoneClicked.Length, '0');

    private void OpenCheck(string key, int index)
    {
        string flags = Flags(key);
        if (flags[index] == '0')
        {
            DoRewardAfterOneSec();
            // Swaps a single character: index 1 turns "000000" into "010000". From then on the
            // test above fails and the link pays nothing more.
            Prefs.SetString(key, $"{flags[..index]}1{flags[(index + 1)..]}");
        }

        RenewBubblesInSNSPanel();
    }
}
