/*
 * Loads the signs into static read-only fields from the glyphs folder, apart from the pictures in
 * Art. The paths are plain strings, so a renamed drawing has to be followed here by hand.
 */
namespace Loomzy.Ui;

/// <summary>White signs, made to stand on coloured felt.</summary>
public static class Glyph
{
    public static readonly Sprite Chevron = Sprite.Load("glyphs/chevron");
    public static readonly Sprite Close = Sprite.Load("glyphs/close");
    public static readonly Sprite Exit = Sprite.Load("glyphs/exit");
    public static readonly Sprite Gear = Sprite.Load("glyphs/gear");
    public static readonly Sprite Haptics = Sprite.Load("glyphs/haptics");
    public static readonly Sprite Info = Sprite.Load("glyphs/info");
    /// <summary>
    /// Magnet, Shuffle, SideDeck and Undo have namesakes among the Booster sprites of Art, loaded
    /// from other paths. Art.Of returns those and not these, so changing a sign here leaves the
    /// reward icons as they are.
    /// </summary>
    public static readonly Sprite Magnet = Sprite.Load("glyphs/magnet");
    public static readonly Sprite Music = Sprite.Load("glyphs/music");
    public static readonly Sprite Pencil = Sprite.Load("glyphs/pencil");
    public static readonly Sprite Play = Sprite.Load("glyphs/play");
    public static readonly Sprite Plus = Sprite.Load("glyphs/plus");
    public static readonly Sprite Question = Sprite.Load("glyphs/question");
    public static readonly Sprite Shield = Sprite.Load("glyphs/shield");
    public static readonly Sprite Shuffle = Sprite.Load("glyphs/shuffle");
    public static readonly Sprite SideDeck = Sprite.Load("glyphs/side-deck");
    public static readonly Sprite Sound = Sprite.Load("glyphs/sound");
    public static readonly Sprite Tick = Sprite.Load("glyphs/tick");
    public static readonly Sprite Undo = Sprite.Load("glyphs/undo");
}
