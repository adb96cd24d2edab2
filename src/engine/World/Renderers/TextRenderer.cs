namespace Loomzy.Engine;

/// <summary>Draws a text centred on its node. The sizes of its look are art units.</summary>
public sealed class TextRenderer : PictureRenderer
{
    private readonly TextBlock _block = new();

    public string Text
    {
        get => _block.Text;
        set => _block.Text = value;
    }

    public TextLook Look
    {
        get => _block.Look;
        set => _block.Look = value;
    }

    /// <inheritdoc cref="TextBlock.Room"/>
    public Vector2 Room
    {
        get => _block.Room;
        set => _block.Room = value;
    }

    public float Alpha { get; set; } = 1;

    protected override SKRect Area => SKRect.Create(-_block.Size.X / 2, -_block.Size.Y / 2, _block.Size.X, _block.Size.Y);

    protected override void Paint(SKCanvas canvas) => _block.Paint(canvas, SKPoint.Empty, Alpha);
}
