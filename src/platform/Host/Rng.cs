namespace Purlwick.Platform.Host;

/// <summary>The running game's seeded random numbers.</summary>
public static class Rng
{
    /// <summary>From 0 up to, but without, 1.</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => Engine.Current.Random;

    /// <summary>The upper bound is left out; an empty range gives the lower.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    /// <summary>For blinks, sparkles and the like: a stream of its own, so that looks never change a deal.</summary>
    public static float ForLooks(float min, float max) =>
        float.Lerp(min, max, Engine.Current.RandomForLooks.NextSingle());
}
