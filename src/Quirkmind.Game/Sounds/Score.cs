namespace Quirkmind.Game.Sounds;

/// <summary>
/// Notes written as text, one word to a step: "C5" or "F#4" is a note, "C4+E4" a chord, "-" holds what came
/// before and "." rests. Bar lines are for the eye.
/// </summary>
internal static class Score
{
    public static Sound Play(Instrument instrument, double step, string notes) => Sound.Silence().With(instrument, step, notes);

    /// <summary>Plays over a sound, every second step late by the fraction <paramref name="swing"/> of a step.</summary>
    public static Sound With(this Sound sound, Instrument instrument, double step, string notes, double gain = 1, double swing = 0)
    {
        string[] words = notes.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var played = new Dictionary<(string Word, int Steps), Sound>();
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "." or "-")
            {
                continue;
            }
            int steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            if (!played.TryGetValue((words[i], steps), out var chord))
            {
                played[(words[i], steps)] = chord = Chord(instrument, words[i], steps * step);
            }
            sound.Add(chord, at: (i + i % 2 * swing) * step, gain);
        }
        return sound;
    }

    private static Sound Chord(Instrument instrument, string notes, double seconds) =>
        notes.Split('+').Select(note => instrument(Hertz(note), seconds)).Aggregate((chord, note) => chord.Add(note));

    private static double Hertz(string note)
    {
        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int octave = note[^1] - '0';
        int semitonesFromA4 = "C D EF G A B".IndexOf(note[0]) + accidental - 9 + 12 * (octave - 4);
        return 440 * Math.Pow(2, semitonesFromA4 / 12.0);
    }
}
