/*
 * Keeps one booster's saved state, found by Type and edited in place.
 */
namespace Loomzy.Economy;

public sealed partial class BoostersService
{
    public sealed class BoosterSaveItem
    {
        public BoosterType Type;
        public int Count;
        public bool Unlocked;
    }
}
