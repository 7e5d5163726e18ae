namespace Purlwick.Game.Events;

/// <summary>How long a simulated racer rests: a band is drawn by its chance, and then the seconds within it.</summary>
public sealed class RestTable(params (float Chance, int Least, int Most)[] bands)
{
    public int Draw()
    {
        float draw = Rng.Value;
        int band = 0;
        while (band < bands.Length - 1 && draw >= bands[band].Chance)
            draw -= bands[band++].Chance;
        return Rng.Range(bands[band].Least, bands[band].Most + 1);
    }
}
