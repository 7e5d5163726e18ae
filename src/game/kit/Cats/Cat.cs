using Purlwick.Platform.Rigs;

namespace Purlwick.Game.Kit;

/// <summary>
/// The cat of the board and the events. It fills a cell of one unit round its origin, with its feet at
/// <see cref="Feet"/>; in the interface, <c>new Cat(3).Scaled(200)</c> is 200 pixels tall when it sits.
/// </summary>
public sealed class Cat : Skeleton
{
    public const int CoatCount = 12;
    public const float Feet = -0.45f;

    /// <param name="coat">A colour code, from 1 to <see cref="CoatCount"/>.</param>
    /// <param name="loop">An animation to start with.</param>
    public Cat(int coat = 1, string? loop = null) : base(Rig.Named("cats/cat"), SkinOf(coat))
    {
        if (loop is not null)
            Play(loop, loop: true);
    }

    public static string SkinOf(int coat) => $"Cat_{coat:00}";

    /// <summary>The head alone, for avatars and lists.</summary>
    public static Sprite Portrait(int coat) => $"cats/portrait:{SkinOf(coat)}";

    /// <summary>The idle that a wake or a fidget leads into; null after any other animation.</summary>
    public static string? IdleAfter(string animation) => animation switch
    {
        "down_wake" or "sit_idle2" or "sit_idle3" or "sit_idle4" => "sit_idle1",
        "sit_wake" or "stand_idle2" or "stand_idle3" or "stand_idle4" => "stand_idle1",
        _ => null,
    };

    /// <summary>Makes the cat go on into its idle whenever a wake or a fidget ends.</summary>
    public Cat SettlingIntoIdle()
    {
        Completed += finished =>
        {
            if (IdleAfter(finished) is { } idle)
                Play(idle, loop: true);
        };
        return this;
    }
}
