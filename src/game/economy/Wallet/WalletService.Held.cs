namespace Loomzy.Economy;

// A reward granted silently is shown by the icons that fly it in, so its counter leaves it out until they land, as the coins
// counter counts coins in as they land. Hearts and infinite lives are held here, since their counter reads the lives as they
// run down. Only the counters wait: the grant itself is saved at once, and what is held is never written anywhere, so a game
// started again shows it all.
public sealed partial class WalletService
{
    private readonly Dictionary<WalletType, long> _held = [];

    /// <summary>
    /// The hearts, or the seconds of infinite lives left, as their counter shows them: less what has been granted silently and
    /// is still to land on it, for as long as a popup is up that may fly it in.
    /// </summary>
    public long GetShownWallet(WalletType walletType)
    {
        var balance = walletType == WalletType.InfiniteLivesSeconds ? Lives.GetInfiniteLivesTime() : GetWallet(walletType);
        return UI.Controller.IsAnyPopupShowed() ? balance - _held.GetValueOrDefault(walletType) : balance;
    }

    /// <summary>Shows on its counter a reward granted silently that is not going to fly in.</summary>
    public void ShowHeld(RewardData reward) => Release(reward.WalletType, reward.Count);

    private static bool IsHeld(WalletType walletType) => walletType is WalletType.Hearts or WalletType.InfiniteLivesSeconds;

    /// <summary>Holds a silent grant back from its counter, or gives back the part of it that a full count turned away.</summary>
    private void Hold(WalletType walletType, long amount)
    {
        if (!IsHeld(walletType))
        {
            return;
        }

        var held = _held.GetValueOrDefault(walletType) + amount;
        if (held > 0)
        {
            _held[walletType] = held;
        }
        else
        {
            _held.Remove(walletType);
        }
    }

    /// <summary>Lets the counter show some of what it held back, or all of it.</summary>
    private void Release(WalletType walletType, long amount = long.MaxValue)
    {
        if (!_held.TryGetValue(walletType, out var held))
        {
            return;
        }

        if (held <= amount)
        {
            _held.Remove(walletType);
        }
        else
        {
            _held[walletType] = held - amount;
        }

        WalletChanged(walletType);
    }

    /// <summary>What nothing is left on screen to fly in shows at once.</summary>
    private void OnPopupHided(PopupUI popup)
    {
        if (!UI.Controller.IsAnyPopupShowed())
        {
            ReleaseAll();
        }
    }

    private void ReleaseAll()
    {
        foreach (var walletType in _held.Keys.ToList())
        {
            Release(walletType);
        }
    }
}
