/*
 * Combines as bits, so Both includes either side when tested.
 */
namespace Purlwick.Platform.Ui;

[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
