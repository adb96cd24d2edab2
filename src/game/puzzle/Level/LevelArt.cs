/*
 * Holds the level's shared sprites, loaded together when the class is initialised, so a load that
 * throws makes all of these fields unusable. Unit is a constant and can be read without loading
 * any art; dividing by it turns art units into world units, so 250 become 2.5.
 */
namespace Loomzy.Puzzle;

/// <summary>The sewing table's furniture.</summary>
internal static class LevelArt
{
    /// <summary>Art units to a world unit.</summary>
    public const float Unit = 100;

    public static readonly Sprite Table = Sprite.Load("level/table");
    public static readonly Sprite Frame = Sprite.Load("level/frame");
    public static readonly Sprite Tag = Sprite.Load("level/tag");
    public static readonly Sprite Deck = Sprite.Load("level/deck");
    public static readonly Sprite DeckPlace = Sprite.Load("level/deck-place");
    public static readonly Sprite SideTray = Sprite.Load("level/side-tray");
    public static readonly Sprite Stitch = Sprite.Load("level/stitch");
    public static readonly Sprite Unsewn = Sprite.Load("level/unsewn");
    public static readonly Sprite Needle = Sprite.Load("level/needle");
    public static readonly Sprite Spool = Sprite.Load("level/spool");
    public static readonly Sprite SpoolThread = Sprite.Load("level/spool-thread");
    public static readonly Sprite SpoolTop = Sprite.Load("level/spool-top");
}
