namespace Loomzy.Puzzle;

// The hop a part makes when it is finished, and again when the whole location is.
partial class BuildPart
{
    private Routine? _bounce;

    public void PlayCompleted()
    {
        _bounce?.Stop();
        _bounce = StartRoutine(Bounce());
    }

    private IEnumerable<Wait> Bounce()
    {
        var config = Configs.Get<MetaConfig>();
        var start = Node.LocalScale;
        var up = Vector3.Normalize(Node.ToLocal(Node.Position + Vector3.UnitY) - Node.ToLocal(Node.Position));
        for (var t = 0f; t < 1; t += Time.Delta / config.BuildPartScaleTime)
        {
            Node.LocalScale = start + config.BuildPartScaleValue * config.BuildPartScaleCurve.Evaluate(t) * up;
            yield return Wait.Frame;
        }
        Node.LocalScale = start;
    }
}
