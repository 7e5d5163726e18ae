namespace Purlwick.Tools.Sounds;

/// <summary>Random numbers that are the same on every machine and runtime, so the clips are too.</summary>
internal sealed class Dice(int seed)
{
    private ulong state = (ulong)seed * 0x9E3779B97F4A7C15;

    public double Between(double low, double high)
    {
        state = state * 6364136223846793005 + 1442695040888963407;
        return low + (high - low) * (state >> 40) / (1 << 24);
    }
}
