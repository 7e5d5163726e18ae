namespace Purlwick.Game.Shell;

/// <summary>What the heart counters show at one moment.</summary>
public readonly record struct HeartDisplay(int Hearts, int Slots, int SecondsToNextHeart, int UnlimitedSeconds)
{
    public bool IsUnlimited => UnlimitedSeconds > 0;

    public bool IsFull => Hearts >= Slots;

    /// <summary>Whether there is any point in offering more hearts.</summary>
    public bool CanRefill => !IsUnlimited && !IsFull;

    public Sprite Picture => IsUnlimited ? "icons/heart-unlimited" : "icons/heart";

    /// <summary>The number of hearts, or the unlimited time rounded up: "2h", "15m".</summary>
    public string Count => UnlimitedSeconds switch
    {
        >= 3600 => $"{UnlimitedSeconds / 3600 + 1}h",
        > 0 => $"{UnlimitedSeconds / 60 + 1}m",
        _ => $"{Hearts}",
    };

    public string Countdown => Timer.SecondsToMinute(IsUnlimited ? UnlimitedSeconds : IsFull ? 0 : SecondsToNextHeart);
}
