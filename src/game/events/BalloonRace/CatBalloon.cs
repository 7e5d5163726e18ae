namespace Purlwick.Game.Events;

/// <summary>A cat on a robot cleaner, hung from a balloon. Its origin is under the cleaner.</summary>
public sealed class CatBalloon : Node
{
    /// <summary>How much larger than its drawing a balloon flies, so that even the far ones read at a glance.</summary>
    public const float Size = 1.35f;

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
        var body = new Node { craft, Cat };
        if (isOwn)
            body.Add(new Image("races/halo", 330).At(0, 262).Ordered(-1));
        Add(body.Scaled(Size).With(new Anim_Floating { amplitude = 6, frequency = 1.5f + sway * 0.17f }));
        SetColor(color);
    }

    public Cat Cat { get; }

    public Sprite Body => craft.Sprite!;

    public static Sprite BodyOf(int color) => $"races/balloon:coat{color}";

    public void SetColor(int color)
    {
        craft.Sprite = isOwn ? OwnBody : BodyOf(color);
        Cat.SetSkin(Cat.SkinOf(color));
    }
}
