namespace Loomzy.Leagues;

/// <summary>The player's name, and every skin and accessory with whether it is owned and which one is worn.</summary>
public sealed class ProfileStorage : Storage<ProfileStorage.ProfileStorageData>
{
    public sealed class ProfileStorageData : StorageData
    {
        public string? username;

        /// <summary>In the order the sets were first created.</summary>
        public List<ItemSet>? items = [];

        public ItemSet? Get(string id) => (items ??= []).Find(set => set.id == id);

        public sealed class ItemSet
        {
            public string? id;
            public bool available;
            public List<Item>? items = [];

            /// <summary>A copy of the worn item; always matched to the list by id.</summary>
            public Item? currentItem;

            public Item? Get(string id) => (items ??= []).Find(item => item.id == id);

            public sealed class Item
            {
                public string? id;
                public bool available;
                public bool unlocked;
                public bool notified;
            }
        }
    }
}
