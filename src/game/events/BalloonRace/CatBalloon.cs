namespace Purlwick.Game.Events;

/// <summary>A cat on a robot cleaner, hung from a balloon. Its origin is under the cleaner.</summary>
public sealed class CatBalloon : Node
{
    private readonly SpriteRenderer craft = new SpriteRenderer().Scaled(100);

    /// <param name="sway">Balloons with different numbers bob out of step.</param>
    public CatBalloon(int color, int sway = 0, string pose = "stand_idle1")
    {
        Cat = new Cat(color, pose).SettlingIntoIdle().Scaled(110).At(0, 85);
        Add(new Node { craft, Cat }.With(new Anim_Floating { amplitude = 6, frequency = 1.5f + sway * 0.17f }));
        SetColor(color);
    }

    public Cat Cat { get; }

    public void SetColor(int color)
    {
        craft.Sprite = $"races/balloon:coat{color}";
        Cat.SetSkin(Cat.SkinOf(color));
    }
}
