/*
 * Holds the profile's item sets and finds a set or an item by id, giving null for an unknown one.
 * Check stops a config whose skins or accessories are missing or empty, but it does not look at
 * their order, on which ProfilePopupUI relies when it indexes Items by tab number.
 */
namespace Loomzy.Leagues;

/// <summary>The item sets of the profile, in tab order: accessories, then skins.</summary>
public sealed class ProfileConfig : Config
{
    public ItemSet[] Items = [];

    public ItemSet? Get(string id) => Items.FirstOrDefault(set => set.Id == id);

    protected internal override void Check()
    {
        foreach (var id in (string[])[ProfileService.SETS_SKINS, ProfileService.SETS_ACCESSORIES])
        {
            if (Get(id) is not { Items.Length: > 0 })
                throw new AssetException("config/ProfileConfig.json", $"the set \"{id}\" is missing or empty");
        }
    }

    public sealed class ItemSet
    {
        public string Id = "";
        public string NameLocaleId = "";
        public string Name = "";
        public Item[] Items = [];
        /// <summary>
        /// When false, ProfilePopupUI makes no tab button for the set.
        /// </summary>
        public bool Available = true;

        public Item? Get(string id) => Items.FirstOrDefault(item => item.Id == id);

        public sealed class Item
        {
            public string Id = "";
            public UnlockSource Source;
            public Sprite? Preview;
            public Sprite? Icon;
        }
    }

    public enum UnlockSource
    {
        Default = 0,
        /// <summary>
        /// Gets no cell in the grid until the saved item is marked available.
        /// </summary>
        BattlePass = 1,
    }
}
