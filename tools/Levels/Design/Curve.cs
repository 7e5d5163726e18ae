namespace Purlwick.Tools.Levels;

/// <summary>How often the novice should win each board.</summary>
internal static class Curve
{
    private static readonly (int Level, int Percent)[] Trend = [(11, 87), (50, 76), (150, 65), (300, 57), (950, 40)];

    // Every five levels tighten and then let go, so that progress has a beat.
    private static readonly int[] Beat = [-4, 4, 2, 0, -2];

    public static int NovicePercent(int level, int phase)
    {
        int next = Math.Max(1, Array.FindIndex(Trend, point => point.Level >= level));
        var (from, to) = (Trend[next - 1], Trend[next]);
        int trend = from.Percent + (to.Percent - from.Percent) * (level - from.Level) / (to.Level - from.Level);
        if (HardLevels.Contains(level))
            return trend * 55 / 100 + (2 - phase) * 11;

        int breather = HardLevels.Contains(level - 1) ? 4 : 0;
        int middle = Math.Min(88, trend + Beat[level % Beat.Length] + breather);
        return middle + (2 - phase) * Math.Min(16, 97 - middle);
    }
}
