namespace Zelvo.UI;

/// <summary>Scales its node down on a narrow screen, keeping the height it covers.</summary>
public sealed class ScalerByWidth : UIElement
{
    private const float FullSizeWidth = 886;

    private float _baseHeight;

    protected override void OnCreate() => _baseHeight = Rect.Height;

    protected override void OnEnable()
    {
        var scale = MathF.Min(UIHelper.GetScreenWidth() / FullSizeWidth, 1);
        Rect.LocalScale = new Vector3(scale);
        Rect.Height = _baseHeight / scale;
    }
}
