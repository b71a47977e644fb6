/*
 * Builds one looping music clip from text patterns. Render names a chord for each of 24 bars, then
 * mixes seven parts into one shared sound: melodies come from the constant strings, and
 * accompaniment is generated bar by bar from the chords. Every part counts eight steps to a bar,
 * so the parts stay aligned only while their word counts agree.
 */
using static Quirkmind.Game.Sounds.Instruments;

namespace Quirkmind.Game.Sounds;

/// <summary>A tiptoeing tune in swung eighths: two verses on the marimba, then a bridge on the flute.</summary>
public static class Music
{
    private const double BeatsPerMinute = 112;
    /// <summary>
    /// A quarter note lasts 60 / BeatsPerMinute seconds, so an eighth is half that: 30 / 112, about
    /// 0.268 s.
    /// </summary>
    private const double Eighth = 30 / BeatsPerMinute;
    /// <summary>
    /// Delays every odd-numbered step by a quarter of an eighth, about 0.067 s. Bars of eight keep
    /// the off-beats on odd steps.
    /// </summary>
    private const double Swing = 0.25;

    private const string Opening = "E5 . G5 E5 . C5 D5 E5 | C5 . A4 . . . B4 C5 | D5 . F5 D5 . A4 C#5 D5 | B4 . G4 . . . . . |";
    private const string Question = "E5 . G5 E5 . B5 A5 G5 | A5 . E5 . C#5 . D5 E5 | F5 . A5 F5 . E5 D5 . | G5 . . F5 D5 . D#5 . |";
    private const string Answer = "E5 . G5 E5 . C6 Bb5 G5 | A5 . F5 . C5 . D5 F5 | E5 . D5 G4 . B4 D5 . | C5 . . G5 C6 . . . |";
    /// <summary>
    /// Four bars that sound over the second Opening, filling the places where the marimba mostly
    /// rests.
    /// </summary>
    private const string Twinkle = ". . . . . . . . | . . . E6 C6 . . . | . . . . . . . . | . . . D6 F6 G6 . . |";

    private const string Bridge = """
        A5 - - - - G5 F5 A5 | Ab5 - - - F5 - D5 - | E5 - G5 - C6 - B5 G5 | A5 - - - - - . . |
        F5 - - - - E5 D5 F5 | F#5 - - - A5 - C6 - | B5 - - A5 G5 - D5 F5 | G5 - - . . . . . |
        """;

    public static AudioClip Tune { get; } = new("tune", Render);

    private static float[] Render()
    {
        Chord c = new("C3", "G2", "G3+C4+E4"), c7 = new("C3", "E2", "Bb3+C4+E4");
        Chord dm = new("D3", "A2", "A3+D4+F4"), d7 = new("D3", "F#2", "A3+C4+F#4");
        Chord em = new("E2", "B2", "G3+B3+E4");
        Chord f = new("F2", "C3", "A3+C4+F4"), fm = new("F2", "Ab2", "Ab3+C4+F4");
        Chord g7 = new("G2", "D3", "G3+B3+F4");
        Chord am = new("A2", "E2", "A3+C4+E4"), a7 = new("A2", "C#3", "G3+C#4+E4");
        // One chord per bar: two rows of eight for the verses, one for the bridge. The count also
        // sets the clip's length, 24 * 8 * 0.268, about 51.4 s.
        Chord[] bars =
        [
            c, am, dm, g7, em, a7, dm, g7,
            c, am, dm, g7, c7, f, g7, c,
            f, fm, c, a7, dm, d7, g7, g7,
        ];

        double seconds = bars.Length * 8 * Eighth;
        // The spare second holds notes that ring past the last bar; Loop folds them back over the
        // start.
        var band = Sound.Silence(seconds + 1);
        Play(Marimba, 1, Opening + Question + Opening + Answer);
        Play(Bell, 0.25, Rest(bars: 8) + Twinkle);
        Play(Flute, 0.38, Rest(bars: 16) + Bridge);
        Play(Bass, 0.5, EachBar(chord => $"{chord.Root} - . . {chord.Passing} - . ."));
        Play(Guitar, 0.26, EachBar(chord => $". . {chord.Notes} . . . {chord.Notes} ."));
        Play(Thump, 0.3, EachBar(_ => "C3 . . . C3 . . ."));
        Play(Shaker, 0.2, EachBar(_ => "G8 . C8 G8 G8 . C8 G8"));
        // Levelling comes after looping, because the folded tail adds to the opening samples and
        // can raise the peak.
        return Mastering.Music(band.Loop(seconds));

        void Play(Instrument instrument, double gain, string notes) => band.With(instrument, Eighth, notes, gain, Swing);

        string EachBar(Func<Chord, string> pattern) => string.Join('|', bars.Select(pattern));
    }

    /// <summary>
    /// Eight rests for each bar; the trailing space keeps the last one apart from the text appended
    /// to it.
    /// </summary>
    private static string Rest(int bars) => string.Concat(Enumerable.Repeat(". ", 8 * bars));

    /// <summary>
    /// Sounds for only a third of its step, which leaves a gap before the next hit.
    /// </summary>
    private static Sound Shaker(double hertz, double seconds) => Burst(hertz, seconds / 3).Fade(0.01, 0);

    /// <summary>A bar's harmony: the bass's two notes and what the guitar plays between them.</summary>
    private sealed record Chord(string Root, string Passing, string Notes);
}
