/*
 * Names a direction; Scroller uses its number to index a size.
 */
namespace Loomzy.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}
