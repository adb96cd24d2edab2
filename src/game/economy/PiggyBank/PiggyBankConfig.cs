namespace Loomzy.Economy;

public sealed class PiggyBankConfig : Config
{
    /// <summary>The coins that each won level drops into the bank.</summary>
    public int WinAmount;
}
