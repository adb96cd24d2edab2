/*
 * Keys the menu's tabs for lookup; a tab of type None is left out of it.
 */
namespace Zelvo.UI;

public enum MenuButtonType
{
    None = 0,
    Shop = 1,
    Menu = 2,
    Leaderboards = 3,
    Soon = 4,
}
