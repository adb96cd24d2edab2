/*
 * Picks an embedded typeface: Fonts loads the resource named after the member plus ".ttf", so
 * renaming a member means renaming its resource.
 */
namespace Loomzy.Engine;

public enum FontWeight
{
    ExtraBold,
    Bold,
}
