namespace Zelvo.UI;

/// <summary>Shows one set of objects to players who bought this season's pass and the other set to those who did not.</summary>
public sealed class IsBattlePassPurchased(UiNode[] purchased, UiNode[] notPurchased) : Component
{
    private readonly UiNode[] _purchased = purchased;
    private readonly UiNode[] _notPurchased = notPurchased;

    protected override void OnEnable()
    {
        var pass = Services.Get<BattlePassService>();
        var isPurchased = pass.IsActive && pass.IsPurchased;
        foreach (var node in _purchased)
            node.SetActive(isPurchased);
        foreach (var node in _notPurchased)
            node.SetActive(!isPurchased);
    }
}
