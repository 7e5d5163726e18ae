namespace Purlwick.Game.Events;

/// <summary>The lit stage at the top of the league's windows.</summary>
public sealed class Showcase : Widget
{
    public const float Floor = -150;

    public Showcase(string palette = "day") : base(Popup.ContentWidth, 440) =>
        Add(new Image($"league/stage:{palette}"), new Sparkles(640, 320, 6));

    /// <summary>A cat with its feet on the stage.</summary>
    public static Cat Standing(int coat, string animation, float size, float x) =>
        new Cat(coat, animation).Scaled(size).At(x, Floor - Cat.Feet * size);
}
