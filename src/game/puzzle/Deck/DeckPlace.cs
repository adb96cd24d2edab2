/*
 * Shows one place of the deck as a face with an icon above it, and pulses the face red as a
 * warning. GameDeck creates and moves the places and calls SetWarning when its count of free
 * places comes to one or leaves it.
 */
namespace Loomzy.Puzzle;

/// <summary>One hollow of the main deck. The last one flashes when it is the only one left.</summary>
public sealed class DeckPlace : Component
{
    private const string WarningClip = "Deck Place Warning";

    private SpriteRenderer _renderer = null!;
    private SpriteRenderer _icon = null!;
    private ClipPlayer _animation = null!;

    public bool IsWarning { get; private set; }

    public void SetIcon(Sprite? sprite) => _icon.Sprite = sprite;

    public void SetSprite(Sprite sprite) => _renderer.Sprite = sprite;

    public void SetMaterial(Material material) => _renderer.Material = material;

    public void SetWarning(bool active)
    {
        // GameDeck calls this on all its places at once, so those whose state is unchanged must
        // return without restarting or stopping the clip.
        if (active == IsWarning)
            return;

        IsWarning = active;
        if (active)
        {
            _animation.Play(WarningClip);
            return;
        }

        _animation.Stop();
        // The loop may stop at any opacity, so the flash is set back to zero by hand.
        _renderer.Values.Set(SpriteRenderer.FlashOpacity, 0f);
    }

    protected override Node Build()
    {
        var root = new Node();
        var face = root.Add(new Node("Face") { LocalPosition = TableView.At(-0.06f) });
        _renderer = face.Attach(new SpriteRenderer
        {
            Sprite = LevelArt.DeckPlace,
            Layer = DrawLayer.Furniture,
            Order = 1,
        });
        _renderer.Values.Set(SpriteRenderer.FlashColor, Palette.Red);
        _icon = face.Attach(new SpriteRenderer
        {
            Size = new Vector2(70),
            Layer = DrawLayer.Furniture,
            Order = 2,
        });
        // Opacity climbs from 0.1 to 0.8 at 0.4 seconds and is back at 0.1 at 0.8, so the loop
        // joins without a jump.
        _animation = root.Attach(new ClipPlayer(new Clip(WarningClip) { Loops = true }
            .Float(opacity => _renderer.Values.Set(SpriteRenderer.FlashOpacity, opacity), (0, 0.1f), (0.4f, 0.8f), (0.8f, 0.1f))));
        return root;
    }
}
