namespace Loomzy.Economy;

/// <summary>The season pass. No season runs until a server offer brings one.</summary>
public sealed partial class BattlePassService : IService
{
    public bool IsInit { get; private set; }

    public bool IsActive { get; private set; }

    public bool IsPurchased { get; private set; }

    /// <summary>The limit on hearts while the premium track is held.</summary>
    public int MaxLives { get; private set; }

    public void Init() => IsInit = true;
}
