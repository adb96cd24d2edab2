/*
 * Checks the sound library and the mixer by looking at raw samples. The library tests go through
 * the clips for peaks, hiss, likeness and loop seams. The mixer tests play short made-up waves
 * from Source and Clip, then pull the output with Read. Each Read carries on where the last one
 * stopped, so the counts read before a check decide which sample it sees.
 */
namespace Loomzy.Engine.Tests;

public class SoundTests
{
    private const float Silence = 0.002f;

    // Above a quarter of the sample rate a soft sound has nothing to say: whatever is there is hiss.
    private const float HissHertz = Mixer.SampleRate / 4f;
    /// <summary>
    /// The largest share of a clip's sound that may lie above HissHertz, one part in a thousand.
    /// </summary>
    private const double MostHiss = 1e-3;

    [Fact]
    public void No_effect_clips_or_clicks() => Device.RunOnce(_ =>
        Assert.All(SoundLibrary.Clips.Values.Where(clip => !clip.Name.EndsWith("-theme")), clip =>
        {
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.05f, 0.6f);
            // A clip that starts or ends away from zero makes the speaker jump, which is heard as
            // a click.
            Assert.InRange(MathF.Abs(clip.Samples[0]) + MathF.Abs(clip.Samples[^1]), 0, Silence);
        }));

    [Fact]
    public void No_sound_hisses() => Device.RunOnce(_ =>
        Assert.All(SoundLibrary.Clips.Values, clip => Assert.InRange(new Spectrum(clip.Samples, hop: Spectrum.FrameLength).ShareAbove(HissHertz), 0, MostHiss)));

    // Events that were once told apart by little more than the pitch of a whoosh, or by the order of the same taps.
    [Fact]
    public void Each_event_sounds_unlike_any_other() => Device.RunOnce(_ =>
    {
        string[] distinct = ["wind", "fly", "shift", "popup-open", "popup-close", "wheel-spin", "pin", "side-deck", "undo", "barrel", "gate"];
        var characters = SoundLibrary.Clips.Values.Where(clip => !clip.Name.EndsWith("-theme"))
            .ToDictionary(clip => clip.Name, clip => new Spectrum(clip.Samples).Character());
        // Each listed sound is held against all the effects, listed or not, apart from variants of
        // the same event. Fewer than one step between two characters counts as alike.
        var alike = from name in distinct
                    from other in characters.Keys
                    where EventOf(other) != EventOf(name) && characters[name].StepsFrom(characters[other]) < 1
                    select $"{name} and {other}";
        Assert.Empty(alike.Distinct());
    });

    [Theory]
    [InlineData("menu-theme")]
    [InlineData("level-theme")]
    public void A_tune_lasts_half_a_minute_and_joins_without_a_seam(string name) => Device.RunOnce(_ =>
    {
        var samples = SoundLibrary.Clips[name].Samples;
        Assert.True(samples.Length >= 30 * Mixer.SampleRate);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.5f);
        // Carries the line through the last two samples one step further: after 0.10 and 0.11 the
        // loop should start near 0.12. This catches a jump as well as a kink.
        var straightOn = 2 * samples[^1] - samples[^2];
        Assert.Equal(straightOn, samples[0], Silence);
        Assert.True(samples[^1000..].Max(MathF.Abs) > 5 * Silence, "The last notes should ring over the join.");
    });

    [Fact]
    public void A_muted_source_keeps_its_place_in_a_loop() => Device.RunOnce(_ =>
    {
        var source = Source(MixerGroup.Music);
        (source.Loop, source.Mute) = (true, true);
        source.Play(Clip(i => i / 2000f));
        // The clip has 1000 samples, so 1300 silent ones take the source to index 300 of its
        // second round. After 500 more the last index is 799; a source that stood still while
        // muted would be at 499.
        Assert.All(Read(1300), sample => Assert.Equal(0, sample));

        source.Mute = false;
        Assert.Equal(799 / 2000f, Read(500)[^1], 1e-4f);
    });

    [Fact]
    public void One_shots_add_up_but_never_clip() => Device.RunOnce(_ =>
    {
        var (source, clip) = (Source(MixerGroup.Effects), Clip(_ => 0.4f));
        source.PlayOnce(clip);
        source.PlayOnce(clip, volumeScale: 0.5f);
        // 0.4 at full volume and 0.4 at half add up to 0.6.
        Assert.Equal(0.6f, Read(1)[0], 1e-4f);

        source.PlayOnce(clip, volumeScale: 5);
        // The third shot brings the plain sum to 2.6, which must be held to 1 at most. Reading
        // 1000 samples outlasts all three, so the next is silent.
        Assert.InRange(Read(1000)[0], 0.9f, 1);
        Assert.Equal(0, Read(1)[0]);
    });

    [Fact]
    public void A_voice_past_the_limit_fades_the_oldest_out_instead_of_cutting_it() => Device.RunOnce(_ =>
    {
        const int limit = 32;
        const float level = 0.02f;
        var source = Source(MixerGroup.Effects);
        var steady = Clip(_ => level);
        for (var i = 0; i < limit; i++)
            source.PlayOnce(steady);
        var before = Read(10)[^1];

        // One voice more than the limit. Its ramp starts at zero, so a jump can come only from the
        // oldest voice, which would drop the level by 0.02 if cut; the steps allowed are 0.0004.
        source.PlayOnce(Clip(i => i * 1e-5f));
        float[] heard = [before, .. Read(400)];
        var steps = heard.Zip(heard[1..], (previous, next) => MathF.Abs(next - previous));
        Assert.InRange(steps.Max(), 0, level / 50);
        // By now the fade is over: 31 steady voices give 0.62, and the ramp at index 399 adds
        // 0.00399.
        Assert.Equal((limit - 1) * level + 399e-5f, heard[^1], 1e-4f);
    });

    [Theory]
    [InlineData(MixerGroup.Music, 0, 0.01f)]
    [InlineData(MixerGroup.Effects, 0.4f, 0.5f)]
    public void Muffling_takes_the_treble_from_the_music_alone(MixerGroup group, float least, float most) => Device.RunOnce(_ =>
    {
        // Swings between -0.5 and 0.5 on every sample, the highest pitch the sample rate can hold.
        Source(group).Play(Clip(i => i % 2 - 0.5f));
        Mixer.BlendMuffle(1, seconds: 0.01f);
        // The first half is skipped, because the muffling is still blending in there.
        Assert.InRange(Read(1000)[500..].Max(MathF.Abs), least, most);
    });

    // Variants of one event's sound are numbered: tap-1, tap-2.
    private static string EventOf(string clip) => clip.TrimEnd("0123456789".ToCharArray()).TrimEnd('-');

    private static SoundSource Source(MixerGroup group) => new Node().Spawn().Attach(new SoundSource(group));

    private static AudioClip Clip(Func<int, float> wave)
    {
        var clip = new AudioClip("wave", () => [.. Enumerable.Range(0, 1000).Select(wave)]);
        // The samples exist before the clip is handed to a test, so making them plays no part in
        // what the mixer reads.
        Assert.NotEmpty(clip.Samples);
        return clip;
    }

    private static float[] Read(int count)
    {
        var buffer = new float[count];
        Mixer.Read(buffer);
        return buffer;
    }
}
