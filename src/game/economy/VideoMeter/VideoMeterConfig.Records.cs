/*
 * Holds the plain data of the video meter's config: rewards with their items, and lengths of time
 * split into hours, minutes and seconds.
 */
namespace Loomzy.Economy;

partial class VideoMeterConfig
{
    public sealed class Reward
    {
        public Sprite? Icon;

        /// <summary>Videos on top of those of the rewards before it.</summary>
        public int VideosToUnlock;

        /// <summary>Of different kinds each.</summary>
        public Item[] Items = [];

        public sealed class Item
        {
            public Sprite? Icon;
            public WalletType Type;
            public int Quantity;
            public string Description = "";

            public RewardDataSimple ToRewardDataSimple() => new(Type, Quantity);
        }
    }

    public sealed class Time
    {
        public int Hours;
        public int Minutes;
        public int Seconds;

        /// <summary>
        /// The parts are not held below 60: 1 hour and 90 minutes give 3600 + 5400 = 9000.
        /// </summary>
        public int TotalSeconds => Hours * 3600 + Minutes * 60 + Seconds;

        public override string ToString() => $"{Hours} hours {Minutes} minutes {Seconds} seconds";
    }
}
