namespace Loomzy.Tools;

/// <summary>What the players the tools run check after every step: no wallet kind and no saved booster below zero.</summary>
internal static class Balances
{
    /// <summary>Kinds whose balance may read below zero: infinite lives read negative once they have ended.</summary>
    private static readonly WalletType[] SignedKinds = [WalletType.InfiniteLivesSeconds];

    private static readonly WalletType[] Kinds = [.. Enum.GetValues<WalletType>().Except(SignedKinds)];

    public static void Check()
    {
        var wallet = Services.Get<WalletService>();
        if (!wallet.IsInit)
            return;
        foreach (var kind in Kinds)
        {
            if (wallet.GetWallet(kind) is var balance and < 0)
                throw new DriverException($"The balance of {kind} is {balance}.");
        }

        if (Storages.Get<GameStorage>().Data.Boosters.FirstOrDefault(booster => booster.Count < 0) is { } booster)
            throw new DriverException($"{booster.Count} {booster.Type} boosters are saved.");
    }
}
