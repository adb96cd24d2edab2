namespace Loomzy.Engine;

partial class Component
{
    /// <summary>The node of a component that lives in the UI.</summary>
    public UiNode Rect => Node as UiNode ?? throw new InvalidOperationException($"{GetType().Name} is not on a UI node.");
}
