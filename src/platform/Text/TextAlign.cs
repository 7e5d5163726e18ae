/*
 * TextLayout calculates with these numbers, so they must stay 0, 1 and 2.
 */
namespace Purlwick.Platform.Text;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
