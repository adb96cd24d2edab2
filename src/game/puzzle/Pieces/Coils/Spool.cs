/*
 * Shows and hides the spool by the scale of one node, either at once or through a clip, and
 * recolours its sprites together.
 */
namespace Loomzy.Puzzle;

/// <summary>The wooden part of a coil.</summary>
public sealed partial class Spool : Component
{
    public void Appeared() => _animation.Node.LocalScale = Vector3.One;

    public void Disappear() => _animation.Node.LocalScale = Vector3.Zero;

    public void PlayAppear() => _animation.Play(AppearClip);

    public void PlayDisappear() => _animation.Play(DisappearClip);

    public void SetMaterial(Material material) => _renderer.SetMaterial(material);

    public void SetDefaultMaterial() => SetMaterial(DefaultMaterial);
}
