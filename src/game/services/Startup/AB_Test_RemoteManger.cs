/*
 * Fetches the remote configuration, stores one number in TestKey and announces it through
 * TestKeySet. If fetching or activation fails, TestKey stays as it was and no event is raised.
 */
namespace Purlwick.Game.Services;

/// <summary>Reads the remote configuration's one value, the interstitial type.</summary>
public sealed class AB_Test_RemoteManger : Manager<AB_Test_RemoteManger>
{
    public event Action<int>? TestKeySet;

    public int TestKey { get; private set; }

    public async Task InitAB_Testing()
    {
        var config = Engine.Current.Get<IRemoteConfig>();
        config.SetDefault("Interstitial_3day", TestKey);
        if (!await config.Fetch().Succeeds("The remote configuration was not fetched") || !config.Activate())
            return;

        long value = config.GetLong("Interstitial_timer");
        // A value too large for an int is ignored rather than cut short.
        if (value is >= int.MinValue and <= int.MaxValue)
            TestKey = (int)value;
        TestKeySet?.Invoke(TestKey);
    }
}
