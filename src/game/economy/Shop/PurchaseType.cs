/*
 * Sorts catalogue entries by kind; one whose JSON omits Type stays Consumable, although zero is
 * NonConsumable.
 */
namespace Loomzy.Economy;

public enum PurchaseType
{
    NonConsumable = 0,
    Consumable = 1,
}
