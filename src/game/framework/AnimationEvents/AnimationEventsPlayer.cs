namespace Loomzy.Framework;

/// <summary>
/// Lets a clip set off callbacks and effects at a chosen moment: give <see cref="Play"/> to the clip as an event.
/// </summary>
/// <param name="playables">When none are given, those on the same node.</param>
public sealed class AnimationEventsPlayer(params BaseEventPlayable[] playables) : Component
{
    public event Action? OnPlay;

    public void Play()
    {
        OnPlay?.Invoke();
        foreach (var playable in playables.Length > 0 ? playables : [.. Node.GetComponents<BaseEventPlayable>()])
        {
            if (!playable.IsDestroyed)
                playable.Execute();
        }
    }
}
