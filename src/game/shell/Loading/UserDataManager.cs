namespace Purlwick.Game.Shell;

/// <summary>The install's identity: an id made at the first start, and the time of that start.</summary>
public sealed class UserDataManager : Manager<UserDataManager>
{
    public const string key_UserName = "UserName";

    private const string key_UserId = "UserId";
    private const string key_UserStartDay = "UserStartDay";
    private const string MissingId = "00000-00000-0000000000";
    private const string MissingStartDay = "2404081201";
    private const string Characters = "0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const int IdLength = 10;

    public string UserId { get; private set; } = MissingId;

    public string UserStartDay { get; private set; } = MissingStartDay;

    /// <summary>The name of a player who has not chosen one.</summary>
    public string GetUserTempName() => string.Concat(UserId.Where(character => character != '-').Take(IdLength));

    /// <summary>Whole days since the install; 0 when its time cannot be read.</summary>
    public int GetHowLongDay() =>
        TimeStamp.Since(Prefs.GetString(key_UserStartDay, MissingStartDay), TimeStamp.Minutes).Days;

    public string CreateUserId()
    {
        UserStartDay = TimeStamp.Now(TimeStamp.Minutes);
        UserId = $"{DrawGroup()}-{DrawGroup()}-{UserStartDay}";
        Prefs.SetString(key_UserStartDay, UserStartDay);
        Prefs.SetString(key_UserId, UserId);
        Log.Info(UserId);
        return UserId;
    }

    protected override void Start()
    {
        UserId = Prefs.GetString(key_UserId, MissingId);
        UserStartDay = Prefs.GetString(key_UserStartDay, MissingStartDay);
        if (UserId == MissingId || UserStartDay == MissingStartDay)
            CreateUserId();
    }

    private static string DrawGroup() =>
        string.Concat(Enumerable.Range(0, IdLength / 2).Select(_ => Characters[Rng.Range(0, Characters.Length)]));
}
