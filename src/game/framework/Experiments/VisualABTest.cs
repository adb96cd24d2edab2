namespace Loomzy.Framework;

/// <summary>Shows one of two sets of nodes, chosen once as it is created.</summary>
public sealed class VisualABTest(IReadOnlyList<Node> newVisual, IReadOnlyList<Node> oldVisual) : Component
{
    protected override void OnCreate()
    {
        newVisual.SetActive(ABUtils.IsNewVisual);
        oldVisual.SetActive(!ABUtils.IsNewVisual);
    }
}
