namespace Purlwick.Game.Board;

/// <summary>The paw prints that moving cats leave behind, until they fade.</summary>
public sealed class PawTrail : Node
{
    private const float Lifetime = 1.1f;

    private readonly List<(Sprite Sprite, Vector2 Place, float Degrees, float MadeAt)> prints = [];

    public PawTrail() => SortingOrder = BoardOrder.Trail;

    /// <summary>Leaves a pair of prints at one world point, heading for another.</summary>
    public void Leave(Vector2 from, Vector2 to)
    {
        prints.RemoveAll(print => Time.SinceStart - print.MadeAt > Lifetime);
        float heading = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
        prints.Add((FieldSheet.instance.Theme.GetSprite("paw-print"), ToLocal(from), heading + 90, Time.SinceStart));
    }

    public void Clear() => prints.Clear();

    protected override void Draw(Painter painter)
    {
        foreach (var (sprite, place, degrees, madeAt) in prints)
        {
            float left = 1 - (Time.SinceStart - madeAt) / Lifetime;
            painter.Stamp(sprite, place, degrees: degrees, alpha: Math.Clamp(1.6f * left, 0, 0.85f));
        }
    }
}
