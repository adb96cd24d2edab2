/*
 * Plays an entry's sound through AudioService when one of its events is raised.
 */
namespace Zelvo.Events;

public sealed class SoundsListener : ScriptableListener<SoundListenData>
{
    protected override void Invoke(SoundListenData data) => Services.Get<AudioService>().PlayFX(data.SoundData);
}
