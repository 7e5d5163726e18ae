namespace Purlwick.Game.Economy;

/// <summary>The wallet of tuna cans, which feed and dress the cats.</summary>
public sealed class TunaCanManager : Manager<TunaCanManager>
{
    private const string key_tunaCan = "tunaCan";
    private const int MostFlyingCans = 40;

    public int tunaCan { get; private set; }

    /// <summary>The cans that may still be fed in the feeding time after a cleared level. Not stored.</summary>
    public int clearTunaCan { get; set; }

    public int GetTunaCan() => tunaCan;

    public void AddTunaCan(int num)
    {
        Store(tunaCan + num);
        ItemSpawnManager.i.ForceSpawnIcon(Math.Min(num, MostFlyingCans), Icon_SeasonPass.TunaCan_wNoFeed);
    }

    public void AddTunaCanWithNoEffect(int num) => Store(tunaCan + num);

    public void SubTunaCan(int num) => Store(Math.Max(0, tunaCan - num));

    protected override void Awake() => tunaCan = Prefs.GetCount(key_tunaCan);

    private void Store(int cans)
    {
        tunaCan = cans;
        Prefs.SetInt(key_tunaCan, cans);
        TunaCanPanelManager.i.RenewTuna();
    }
}
