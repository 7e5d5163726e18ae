namespace Purlwick.Platform.Text;

/// <summary>Text for a label. It is read again when the script changes, so a source may answer by language.</summary>
public abstract class TextSource
{
    public static implicit operator TextSource(string text) => new Fixed(text);

    /// <summary>Text that is put together from other texts, and follows their language.</summary>
    public static TextSource From(Func<string> compose) => new Composed(compose);

    public abstract override string ToString();

    private sealed class Fixed(string text) : TextSource
    {
        public override string ToString() => text;
    }

    private sealed class Composed(Func<string> compose) : TextSource
    {
        public override string ToString() => compose();
    }
}
