namespace Loomzy.Ui;

/// <summary>Fades a text out, a while after each time it is enabled.</summary>
public sealed class HideOverTime(UiText text, float delay = 1, float time = 1) : Component
{
    private Routine? _fade;

    protected override void OnEnable()
    {
        _fade?.Stop();
        text.Alpha = 1;
        _fade = StartRoutine(Fade());
    }

    private IEnumerable<Wait> Fade()
    {
        yield return Wait.Seconds(delay);
        for (var progress = 0f; progress < 1;)
        {
            progress += Time.Delta / time;
            text.Alpha = Maths.Clamp01(1 - progress);
            yield return Wait.Frame;
        }
    }
}
