/*
 * Draws a white dot that is always there, with a green and a yellow one switched over it by
 * comparing its own index with the current stage.
 */
namespace Zelvo.UI;

/// <summary>One stage's dot, and the thread to the next.</summary>
public sealed class StagesBarItem(float size, float offset) : UIElement
{
    private UiNode _activeObject = null!;
    private UiNode _currentObject = null!;
    private UiNode _lineObject = null!;
    private int _itemIndex;

    public void Init(int itemIndex, int stages)
    {
        _itemIndex = itemIndex;
        // The last dot has no successor to be joined to: of 3 stages, only 0 and 1 keep the line.
        _lineObject.SetActive(itemIndex < stages - 1);
    }

    public void UpdateState(int currentStage)
    {
        _activeObject.SetActive(_itemIndex < currentStage);
        _currentObject.SetActive(_itemIndex == currentStage);
    }

    /// <summary>
    /// With offset 56 and size 34 the line is 22 long, the gap between neighbouring dots, and its
    /// shift of 11 is half of that.
    /// </summary>
    protected override Node Build() =>
        Stack(
                Fill(Palette.White.WithAlpha(0.8f), 3).Size(offset - size, 6).At(Anchor.Right, (offset - size) / 2, 0).As(out _lineObject),
                Dot(Palette.White, size),
                Dot(Palette.Green, size).Named("Done").As(out _activeObject),
                Dot(Palette.Yellow, size * 1.25f).Pulsing(0.08f).Named("Current").As(out _currentObject))
            .Size(offset, size * 1.3f);

    private static FeltPatch Dot(Color color, float size) =>
        Kit.Patch(new Felt(color.Lighten(0.15f), color) { Radius = float.MaxValue, Rim = 4, RimColor = Palette.Ink.Lighten(0.1f) }).Size(size);
}
