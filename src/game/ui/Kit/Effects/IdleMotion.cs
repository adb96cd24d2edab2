namespace Loomzy.Ui;

/// <summary>Poses its node every frame from the real seconds since it was shown.</summary>
internal sealed class IdleMotion(Action<float> pose) : Component, IAnimated
{
    private float _seconds;

    public void OnAnimate() => pose(_seconds += Time.RealDelta);

    protected override void OnEnable() => pose(_seconds = 0);
}
