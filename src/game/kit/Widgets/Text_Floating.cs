namespace Purlwick.Game.Kit;

/// <summary>The brief toast that says something was done.</summary>
public sealed class Text_Floating() : Toast(duration: 1.3f, fadeIn: 0.7f)
{
    public void DoTextFloating(TextSource text) => Run(text);
}
