namespace Loomzy.Ui;

/// <summary>Keeps the image it is attached to as wide as another node, in its picture's proportions.</summary>
public sealed class ScaleImageByTexture(UiNode parent) : Component, IFrameListener
{
    void IFrameListener.OnFrame()
    {
        if (((UiImage)Node).Sprite is { } picture)
            Rect.Size = picture.Size * (parent.Width / picture.Size.X);
    }
}
