namespace Loomzy.Framework;

partial class ExtensionMethods
{
    public static void SetTransparency(this UiImage image, float alpha) => image.Color = image.Color.WithAlpha(alpha);

    /// <summary>Colours the first picture or fill of the button.</summary>
    public static void SetColor(this Button button, Color color)
    {
        switch (button.Node.Subtree().FirstOrDefault(node => node is UiImage or UiFill))
        {
            case UiImage image:
                image.Color = color;
                break;
            case UiFill fill:
                fill.Color = color;
                break;
        }
    }

    /// <summary>The limits of the content's centre, measured from the viewport's.</summary>
    public static float GetMaxX(this ScrollView view) => (view.Content.Width - view.Viewport.Width) / 2;

    /// <inheritdoc cref="GetMaxX"/>
    public static float GetMaxY(this ScrollView view) => (view.Content.Height - view.Viewport.Height) / 2;

    /// <inheritdoc cref="GetMaxX"/>
    public static float GetMinX(this ScrollView view) => -view.GetMaxX();

    /// <inheritdoc cref="GetMaxX"/>
    public static float GetMinY(this ScrollView view) => -view.GetMaxY();

    /// <summary>The content's offset at which the child is in the middle of the viewport.</summary>
    public static Vector2 GetSnapToPositionToBringChildIntoView(this ScrollView view, UiNode child) =>
        view.Content.Offset + (view.Viewport.ScreenCenter - child.ScreenCenter) / view.Viewport.WorldScale.XY();
}
