/*
 * Turns the step text of each track into notes with a frequency in hertz and times in seconds,
 * ready for Synthesiser.Render. The per-track Read is lazy, but the recipe-wide one lists its
 * results at once. A bad track, a bad pitch or a recipe without notes therefore throws
 * FormatException inside that call, where SoundLibrary.Load catches it and adds the file and sound
 * name.
 */
namespace Loomzy.Engine;

/// <summary>Reads a recipe's tracks into timed notes.</summary>
internal static class Score
{
    /// <summary>
    /// A letter's index is its semitone above C, with blanks in place of the sharps: C is 0, E 4, F
    /// 5, B 11.
    /// </summary>
    private const string Scale = "C D EF G A B";
    private const float ConcertPitch = 440;
    private const int ConcertPitchSemitone = 4 * 12 + 9;

    public static List<Note> Read(SoundRecipe recipe, IReadOnlyDictionary<string, Instrument> instruments) =>
        recipe.Tracks.SelectMany(track => Read(track, recipe.BeatSeconds, instruments)).ToList() is { Count: > 0 } notes
            ? notes
            : throw new FormatException("it has no notes");

    private static IEnumerable<Note> Read(SoundRecipe.Track track, float beat, IReadOnlyDictionary<string, Instrument> instruments)
    {
        if (track is not { Play: not null, Notes: not null } || !instruments.TryGetValue(track.Play, out var instrument))
            throw new FormatException($"a track needs Notes and an instrument to Play, and \"{track.Play}\" is none");
        var steps = track.Notes.SelectMany(line => line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries)).ToArray();
        for (var i = 0; i < steps.Length * track.Repeat; i++)
        {
            var step = i % steps.Length;
            if (steps[step] is "." or "-")
                continue;
            // In "C4 - - ." the C4 lasts 3 steps. The count stops at the end of the track's steps,
            // so a hold does not run on into the next repeat.
            var length = 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
            foreach (var pitch in steps[step].Split('+'))
                yield return new Note(instrument, Frequency(pitch), (track.At + i * track.Step) * beat, length * track.Step * beat, track.Gain);
        }
    }

    private static float Frequency(string pitch)
    {
        if (pitch is not [>= 'A' and <= 'G' and var letter, .. ("" or "#" or "b") and var accidental, >= '0' and <= '9' and var octave])
            throw new FormatException($"\"{pitch}\" is not a pitch like C4, F#5 or Bb3");
        // A4 gives 4 * 12 + 9 = 57, hence 440 Hz; Bb3 gives 36 + 11 - 1 = 46, 11 semitones lower,
        // about 233 Hz.
        var semitone = (octave - '0') * Scale.Length + Scale.IndexOf(letter) + accidental switch { "#" => 1, "b" => -1, _ => 0 };
        return ConcertPitch * MathF.Pow(2, (float)(semitone - ConcertPitchSemitone) / Scale.Length);
    }

    internal sealed record Note(Instrument Instrument, float Frequency, float Start, float Length, float Gain)
    {
        public float End => Start + Length + Instrument.Release;
    }
}
