namespace Purlwick.Game.Board;

/// <summary>Random-looking numbers that follow from a place, so that scenery stays put when repainted.</summary>
public struct Scatter(Vector2 place)
{
    private uint state = (uint)((int)(place.X * 100) * 7919 + (int)(place.Y * 100) * 104729);

    /// <summary>A point within some reach of a place.</summary>
    public static Vector2 Around(Vector2 place, Vector2 reach)
    {
        var scatter = new Scatter(place);
        return place + reach * new Vector2(scatter.Between(-1, 1), scatter.Between(-1, 1));
    }

    /// <summary>From 0 to 1.</summary>
    public float Next()
    {
        uint bits = state += 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x85EBCA6B;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35;
        return (bits ^ bits >> 16) / (float)uint.MaxValue;
    }

    public float Between(float min, float max) => float.Lerp(min, max, Next());
}
