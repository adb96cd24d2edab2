namespace Loomzy.Puzzle;

/// <summary>Raises a value of the part's look with its progress: by default, the height up to which it is painted.</summary>
public sealed class ShaderFloatBuildModifier : BaseBuildModifier
{
    private string _floatProperty = BuildPartRenderer.BuildHigh;
    private float _min;
    private float _max = 1;

    public float Min => _min;

    public float Max => _max;

    public string FloatProperty { get => _floatProperty; init => _floatProperty = value; }

    /// <summary>Spans the bottom and the top of the part's art, as it stands unscaled.</summary>
    public void CalculateMinMax(BuildPartRenderer renderer)
    {
        var (bottom, top) = renderer.HeightRange();
        (_min, _max) = (bottom, top);
    }

    public override void Init(BuildPart buildPart)
    {
        base.Init(buildPart);
        CalculateMinMax(buildPart.Renderer);
    }

    public override void SetProgress(float progress) =>
        _buildPart.Block.Set(_floatProperty, progress.Map(0, 1, _min, _max));
}
