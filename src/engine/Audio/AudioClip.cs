using Newtonsoft.Json;

namespace Loomzy.Engine;

/// <summary>A sound, synthesised from its recipe off the main thread when first needed. In JSON it is its name.</summary>
[JsonConverter(typeof(NameConverter))]
public sealed class AudioClip
{
    private readonly Lazy<float[]> _samples;
    private int _isPreparing;

    public AudioClip(string name, Func<float[]> synthesise) => (Name, _samples) = (name, new Lazy<float[]>(synthesise));

    public string Name { get; }

    /// <summary>Mono, at <see cref="Mixer.SampleRate"/>. Blocks until they are synthesised.</summary>
    public float[] Samples => _samples.Value;

    /// <summary>The samples if they are ready; otherwise has them made in the background.</summary>
    internal float[]? Prepare()
    {
        if (_samples.IsValueCreated)
            return _samples.Value;
        if (Interlocked.Exchange(ref _isPreparing, 1) == 0)
            Task.Run(() => Guard.Run(() => _ = _samples.Value));
        return null;
    }

    private sealed class NameConverter : JsonConverter<AudioClip>
    {
        public override void WriteJson(JsonWriter writer, AudioClip? value, JsonSerializer serializer) => writer.WriteValue(value?.Name);

        public override AudioClip ReadJson(JsonReader reader, Type type, AudioClip? existing, bool hasExisting, JsonSerializer serializer) =>
            reader.Value is string name && SoundLibrary.Clips.TryGetValue(name, out var clip)
                ? clip
                : throw new JsonSerializationException($"There is no sound named \"{reader.Value}\". Path '{reader.Path}'.");
    }
}
