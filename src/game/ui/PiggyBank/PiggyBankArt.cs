/*
 * Loads the whole and the broken bank pictures that the piggy bank popups share.
 */
namespace Zelvo.UI;

internal static class PiggyBankArt
{
    public static readonly Sprite Bank = Sprite.Load("piggy/bank");
    public static readonly Sprite Broken = Sprite.Load("piggy/bank-broken");
}
