/*
 * Gives booster types the names used in analytics events; a type without a case keeps its enum
 * name.
 */
namespace Loomzy.Framework;

public static class BoosterTypeExtensions
{
    public static string ToStringAnalytic(this BoosterType type) => type switch
    {
        BoosterType.Rollback => "boost_undo",
        BoosterType.SideDeck => "boost_add",
        BoosterType.Shuffle => "boost_shuffle",
        BoosterType.Magnet => "boost_magnet",
        _ => type.ToString(),
    };
}
