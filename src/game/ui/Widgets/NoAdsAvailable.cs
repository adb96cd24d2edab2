namespace Loomzy.Ui;

/// <summary>Each time it is enabled, shows the node only if the player still sees ads.</summary>
public sealed class NoAdsAvailable(Node obj) : Component
{
    protected override void OnEnable() => obj.SetActive(!Services.Get<PurchasesService>().IsNoAdsActive());
}
