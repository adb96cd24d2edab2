/*
 * Tallies the boosters, revives and their cost for a level or a stage. StatisticsService holds one
 * struct for each and sends every use to both. As a mutable struct it must be counted on the field
 * itself, since counts made on a copy are lost.
 */
namespace Loomzy.Economy;

public sealed partial class StatisticsService
{
    /// <summary>What happened in a level or a stage. Analytics reports the fields by these names, in this order.</summary>
    public struct LevelStatistic
    {
        public int boost_undo;
        public int boost_add;
        public int boost_shuffle;
        public int boost_magnet;
        public int revive_used;
        public int boosters_cost;
        /// <summary>
        /// StatisticsService sets this for the stage only, with -1 when no difficulty is found.
        /// </summary>
        public float difficulty;
        public int completion;

        internal void CountBooster(BoosterType type, int cost)
        {
            // Added before the switch, so a kind with no case still adds its cost.
            boosters_cost += cost;
            switch (type)
            {
                case BoosterType.Rollback:
                    boost_undo++;
                    break;
                case BoosterType.SideDeck:
                    boost_add++;
                    break;
                case BoosterType.Shuffle:
                    boost_shuffle++;
                    break;
                case BoosterType.Magnet:
                    boost_magnet++;
                    break;
            }
        }

        internal void CountRevive(int cost)
        {
            revive_used++;
            boosters_cost += cost;
        }
    }
}
