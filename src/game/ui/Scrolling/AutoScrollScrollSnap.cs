namespace Zelvo.UI;

/// <summary>Turns the pages of a paged view by itself, round and round.</summary>
public sealed class AutoScrollScrollSnap(PagedScrollView scrollSnap, float delay) : Component
{
    private Routine? _turning;

    protected override void OnEnable() => _turning = StartRoutine(TurnPages());

    protected override void OnDisable() => _turning?.Stop();

    private IEnumerable<Wait> TurnPages()
    {
        while (true)
        {
            yield return Wait.Seconds(delay);
            if (scrollSnap.PageCount > 0)
                scrollSnap.GoToPage((scrollSnap.CurrentPage + 1) % scrollSnap.PageCount);
        }
    }
}
