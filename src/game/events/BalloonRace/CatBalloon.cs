namespace Purlwick.Game.Events;

/// <summary>A cat on a robot cleaner, hung from a balloon. Its origin is under the cleaner.</summary>
public sealed class CatBalloon : Node
{
    /// <summary>The player's balloon, in a colour that no rival's coat has.</summary>
    public const string OwnBody = "races/balloon:own";

    private readonly SpriteRenderer craft = new SpriteRenderer().Scaled(100);
    private readonly bool isOwn;

    /// <param name="sway">Balloons with different numbers bob out of step.</param>
    /// <param name="isOwn">The player's balloon keeps its own colour, whatever its cat's coat.</param>
    public CatBalloon(int color, int sway = 0, string pose = "stand_idle1", bool isOwn = false)
    {
        this.isOwn = isOwn;
        Cat = new Cat(color, pose).SettlingIntoIdle().Scaled(110).At(0, 85);
        Add(new Node { craft, Cat }.With(Bob(sway)));
        SetColor(color);
    }

    /// <summary>Where the middle of the envelope is, above the origin.</summary>
    public static float EnvelopeHeight => 262;

    public Cat Cat { get; }

    public Sprite Body => craft.Sprite!;

    /// <summary>The bobbing of a balloon, which anything that hangs about it shares to keep in step.</summary>
    public static Anim_Floating Bob(int sway) => new() { amplitude = 6, frequency = 1.5f + sway * 0.17f };

    public static Sprite BodyOf(int color) => $"races/balloon:coat{color}";

    public void SetColor(int color)
    {
        craft.Sprite = isOwn ? OwnBody : BodyOf(color);
        Cat.SetSkin(Cat.SkinOf(color));
    }
}
