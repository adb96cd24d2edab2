namespace Loomzy.Puzzle;

/// <summary>Grows the part from its foot as it is built.</summary>
public sealed class ScaleBuildModifier(Node target, Vector3 minScale, Vector3 maxScale) : BaseBuildModifier
{
    public override void SetProgress(float progress) =>
        target.LocalScale = Vector3.One * (minScale.X + Maths.Clamp01(progress) * (maxScale.X - minScale.X));
}
