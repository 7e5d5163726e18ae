namespace Purlwick.Game.Kit;

/// <summary>The toast that tells why something cannot be done.</summary>
public sealed class warningText() : Toast(duration: 2, fadeIn: 1)
{
    public void DoTextWarning(TextSource text) => Run(text);
}
