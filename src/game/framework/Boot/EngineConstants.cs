/*
 * Names the scenes by their position in the list that LoomzyApp.Start defines, so both must change
 * together.
 */
namespace Loomzy.Framework;

/// <summary>The indices of the scenes.</summary>
public static class EngineConstants
{
    public const int BOOTSTRAP_LEVEL_INDEX = 0;
    public const int SPLASH_LEVEL_INDEX = 1;
    public const int UI_LEVEL_INDEX = 2;
    public const int MENU_LEVEL_INDEX = 3;
    public const int START_LEVEL_INDEX = 4;
}
