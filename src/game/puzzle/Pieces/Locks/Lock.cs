namespace Loomzy.Puzzle;

/// <summary>Blocks its cell until the <see cref="Key"/> of its number comes for it.</summary>
public sealed partial class Lock : GameGridObject
{
    /// <summary>The direction the keyhole faces.</summary>
    public Vector3 Normal => -_model.Up;

    public Vector3 Center => _model.Position;

    public override void Init(int x, int y)
    {
        base.Init(x, y);
        _renderer.Material = PairingColors.Materials[Item.Value];
    }

    public void PlayHandleAnimation()
    {
        GameEvents.OnLockOpened.Invoke();
        _animation.Play(HandleClip);
    }

    protected override void ResetForUse()
    {
        base.ResetForUse();
        _lockHandle.ResetLocal();
        _animation.Node.ResetLocal();
    }
}
