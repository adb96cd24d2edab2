namespace Loomzy.Economy;

/// <summary>The season pass: the running season, copied from its offer so that it no longer needs the server.</summary>
public sealed class BattlePassStorage : Storage<BattlePassStorage.BattlePassStorageData>
{
    public sealed class BattlePassStorageData : StorageData
    {
        /// <summary>Seasons started on this save; 1 for the first.</summary>
        public int PassNumber;

        public BattlePassSave Save = new();

        /// <summary>
        /// What ended seasons left and the player has not yet collected, kept until the end-rewards popup hands it over. A skin's
        /// count is the index of its accessory in <see cref="EndSkinIds"/>.
        /// </summary>
        public List<RewardDataSimple> EndRewards = [];

        public List<string> EndSkinIds = [];

        /// <summary>A claimed stage is one of the season's.</summary>
        public override void Repair(SaveRepair repair)
        {
            base.Repair(repair);
            repair.Steps(ref PassNumber);
            repair.Steps(ref Save.Level, 0, "Save.Level");
            repair.AtLeast(ref Save.ExpireTime, 0, "Save.ExpireTime");
            var stages = Save.Stages.Length;
            repair.Keep(Save.Free, stage => stage >= 0 && stage < stages, "Save.Free");
            repair.Keep(Save.Paid, stage => stage >= 0 && stage < stages, "Save.Paid");
            repair.Keep(EndRewards, reward => reward is not null && (reward.WalletType == WalletType.Skin
                ? reward.Count >= 0 && reward.Count < EndSkinIds.Count
                : reward.Count > 0));
            if (Save.CustomData is { } custom)
            {
                repair.AtLeast(ref custom.BonusBankCoins, 0, "Save.CustomData.BonusBankCoins");
                repair.AtLeast(ref custom.MaxLives, 0, "Save.CustomData.MaxLives");
            }
        }

        public sealed class BattlePassSave
        {
            public bool IsActive;

            /// <summary>The pass has been opened by itself once all its stages were passed.</summary>
            public bool IsBankPromoted;

            public bool IsBonusBankClaimed;

            /// <summary>The premium track has been taken this season.</summary>
            public bool Purchased;

            /// <summary>Level victories counted this season.</summary>
            public int Level;

            /// <summary>Unix seconds.</summary>
            public int ExpireTime;

            public string ProductId = "";
            /// <summary>Indexed by stage, as the claimed stages are.</summary>
            [Positional]
            public BattlePassStage[] Stages = [];
            public BattlePassService.CustomData? CustomData;

            /// <summary>The stages whose free rewards were claimed.</summary>
            public List<int> Free = [];

            /// <summary>The stages whose premium rewards were claimed.</summary>
            public List<int> Paid = [];
        }
    }
}
