/*
 * Synthesizes the game's sound effects from tones, noise, instruments and short written scores.
 * Each recipe builds a Sound by chaining layers and treatments, and Clip wraps it with the
 * mastering step in a named AudioClip. Order within a chain matters: a filter, fade or echo works
 * on what has been added so far, while later layers escape it. Times are in seconds, and the
 * points of a pitch, filter or level curve are spread evenly over the sound's length.
 */
using static Quirkmind.Game.Sounds.Instruments;
using static Quirkmind.Game.Sounds.Score;
using static Quirkmind.Game.Sounds.Sound;
using static Quirkmind.Game.Sounds.Vowel;

namespace Quirkmind.Game.Sounds;

public static class Effects
{
    /// <summary>The sound manager plays these by index, so their order is fixed.</summary>
    public static IReadOnlyList<AudioClip> All { get; } =
    [
        Clip("correct", Correct),
        Clip("fail", Fail),
        Clip("winner", Winner),
        Clip("coin", Coin),
        Clip("skip", Skip),
        Clip("pop", Pop),
        Clip("evidence", Evidence),
        Clip("evidence-screen", EvidenceScreen),
        Clip("scream", Scream),
        Clip("cat", Cat),
        Clip("phone", Phone),
        Clip("lightning", Lightning),
        Clip("wind", Wind),
        Clip("gun", Gun),
        Clip("horn", Horn),
        Clip("door", Door),
        Clip("wolf", Wolf),
        Clip("bear", Bear),
        Clip("light", Light),
        Clip("punch", Punch),
        Clip("clock", Clock),
        Clip("wheel", Wheel),
        Clip("party", Party),
        Clip("dog", Dog),
        Clip("car", Car),
        Clip("dracula", Dracula),
    ];

    /// <summary>
    /// The recipe is handed over as a function, so it is rendered only when that function is
    /// called, and each call renders it again.
    /// </summary>
    private static AudioClip Clip(string name, Func<Sound> recipe) => new(name, () => Mastering.Effect(recipe()));

    // The jingles share the music's key, C major, as they are heard over it.
    private static Sound Correct() => Play(Bell, 0.08, "E5 G5 C6+E6 -");

    /// <summary>
    /// The second, lower tone starts at 0.18, just after the first ends at 0.16, and the whole
    /// lasts 0.54 seconds.
    /// </summary>
    private static Sound Fail() =>
        Wave.Round.Tone(0.16, [294, 277]).Fade(0.01, 0.05)
            .Add(Wave.Round.Tone(0.36, [233, 220, 175], vibrato: 0.02).Fade(0.01, 0.2), at: 0.18);

    /// <summary>
    /// Six rests hold the bells back until 6 * 0.11 = 0.66 seconds, where the brass reaches its
    /// long final chord.
    /// </summary>
    private static Sound Winner() =>
        Play(Brass, 0.11, "E4+G4 G4+C5 C5+E5 . A4+F5 B4+G5 C4+E5+G5+C6 - - - - - -")
            .With(Bell, 0.11, ". . . . . . C6 E6 G6 C7", gain: 0.4);

    private static Sound Coin() => Play(Bell, 0.05, "G6 E6 C7");

    private static Sound Skip() =>
        Noise(0.4).BandPass([500, 1200, 3200], resonance: 3).Fade(0.2, 0.2)
            .With(Marimba, 0.06, ". C5 D5 G5 D6", gain: 0.25);

    private static Sound Pop() => Wave.Sine.Tone(0.12, [330, 760, 950, 1000]).Decay();

    // A low knock of discovery under a glitter that climbs: far from the bells of a right answer and of a coin.
    private static Sound Evidence() =>
        Play(Marimba, 0.08, "G3 D4")
            .Add(Play(Marimba, 0.03, "E7 G7 B7 D8 E7 G7 B7 D8").LowPass([7000]), at: 0.09, gain: 0.25).Echo(0.06, 0.3);

    /// <summary>
    /// The drum at 0.44 is four steps of 0.11, so it falls on the held chord together with the
    /// bell. A new step length needs a new drum time.
    /// </summary>
    private static Sound EvidenceScreen() =>
        Play(Guitar, 0.11, "A3+A4 C4+C5 D#4+D#5 . A3+E4+E5 - - - - -")
            .With(Bell, 0.11, ". . . . B5+E6 - -", gain: 0.6)
            .Add(Thump(170, 0.4), at: 0.44);

    /// <summary>
    /// Roughness 0.05 makes the pitch wander by up to 5% and, as Voice takes four times as much for
    /// the level, the loudness by up to 20%.
    /// </summary>
    private static Sound Scream() =>
        Voice(1.1, [650, 1100, 1350, 1420, 1450, 1400, 1300], [Ah.Sized(0.8), Ah.Sized(0.75), Eh.Sized(0.7), Eh.Sized(0.7)],
                breath: 0.7, vibrato: 0.035, roughness: 0.05)
            .Fade(0.04, 0.3);

    /// <summary>
    /// Six pitches and five vowels needn't match in number, since each curve is spread over the
    /// 0.75 seconds by itself.
    /// </summary>
    private static Sound Cat() =>
        Voice(0.75, [480, 700, 760, 700, 590, 460], [.. new[] { Ee, Eh, Ah, Oh, Oo }.Select(vowel => vowel.Sized(0.65))])
            .Fade(0.1, 0.25);

    private static Sound Phone()
    {
        // Two bells 0.025 apart, repeated every 0.05, give an even trill of 24 strokes. A length
        // of 0 still leaves each bell its 0.6 seconds of ringing, so the second ring at 0.9 begins
        // over the tail of the first.
        var ring = Bell(1047, 0).Add(Bell(1319, 0), at: 0.025).Repeat(12, every: 0.05);
        return ring.Repeat(2, every: 0.9);
    }

    private static Sound Lightning() =>
        Noise(2).LowPass([900, 420, 300, 200, 130], resonance: 1).Swell([1, 0.7, 1, 0.5, 0.7, 0.35, 0.2, 0]).Flutter(7, 0.35)
            .Add(Burst(2600, 0.08), gain: 0.4)
            .Add(Burst(1400, 0.6).Flutter(33, 0.6), at: 0.05, gain: 0.9);

    /// <summary>
    /// The second noise has a seed of its own so that it doesn't merely double the first. The last
    /// low-pass and the fade treat both layers as one.
    /// </summary>
    private static Sound Wind() =>
        Noise(2).BandPass([300, 520, 820, 600, 900, 560, 330], resonance: 9)
            .Add(Noise(2, seed: 2).LowPass([300, 900, 700, 250]), gain: 0.3)
            .LowPass([2500]).Fade(0.5, 0.8);

    private static Sound Gun() =>
        Noise(0.3).LowPass([5000, 1400, 600, 300]).Decay().Add(Thump(220, 0.18), gain: 0.5).Saturate(3).Echo(0.13, 0.18);

    private static Sound Horn()
    {
        return Honk(0.16).Add(Honk(0.45), at: 0.23);

        static Sound Honk(double seconds) =>
            Wave.Buzz.Tone(seconds, [370]).Add(Wave.Buzz.Tone(seconds, [466])).LowPass([1900], resonance: 1.6).Fade(0.012, 0.04);
    }

    /// <summary>
    /// The deep knock at 0.42 fills the rest at the seventh step of the score, 6 * 0.07.
    /// </summary>
    private static Sound Door() =>
        Thump(170, 0.35).Add(Knock(190, 0.3)).Add(Burst(1100, 0.5).Flutter(45, 0.7), gain: 3)
            .With(Knock, 0.07, ". . G4 . D4 B4 . F4 A4", gain: 0.3)
            .Add(Knock(130, 0.3), at: 0.42, gain: 0.7).Saturate(1);

    private static Sound Wolf() =>
        Voice(1.8, [290, 480, 540, 550, 540, 520, 450, 340], [Ah, Oh, Oo, Oo, Oo, Oo], vibrato: 0.008)
            .Fade(0.15, 0.6).Echo(0.19, 0.2);

    /// <summary>
    /// Roughness 0.15 lets the level wander by up to 60%, and the chest layer keeps what lies below
    /// about twice the pitch, which the vowel filters would thin out.
    /// </summary>
    private static Sound Bear() =>
        Voice(1.3, [70, 95, 110, 100, 80, 62], [Oh.Sized(1.4), Ah.Sized(1.5), Ah.Sized(1.5), Oh.Sized(1.4), Oo.Sized(1.3)],
                breath: 0.5, vibrato: 0.03, roughness: 0.15, chest: 0.6)
            .Flutter(27, 0.5).Fade(0.12, 0.45);

    private static Sound Light() =>
        Knock(1500, 0.04).Add(Burst(3000, 0.02)).Add(Knock(800, 0.09), at: 0.055).Add(Thump(260, 0.1), at: 0.055, gain: 0.5).Saturate(1);

    // A low drum under the smack of a blow, muffled as on skin: nothing rings and nothing shines.
    private static Sound Punch() =>
        Thump(140, 0.25).Add(Thump(85, 0.35), gain: 0.6).Add(Noise(0.07).BandPass([500, 300], resonance: 2).Decay(), gain: 2.5).Saturate(2.5f)
            .Add(Burst(1000, 0.08).Saturate(20).LowPass([1500]), gain: 0.9);

    /// <summary>
    /// Tick and tock lie four steps of 0.05 apart, and the pair repeats every 0.4, so the beat is
    /// an even 0.2 seconds. The bell at 1.2 takes the place of a fourth pair.
    /// </summary>
    private static Sound Clock() =>
        Play(Knock, 0.05, "D6 . . . A5").Saturate(1.5f).Repeat(3, every: 0.4).Add(Bell(1568, 0.2), at: 1.2, gain: 0.6);

    private static Sound Wheel()
    {
        // The same four seconds that LuckyWheelController.SpinWheel gives the turning; change both
        // together.
        const double seconds = 4;
        const int pegs = 48;
        var tick = Knock(1100, 0.045).Saturate(1);
        var spin = Silence(seconds);
        for (int peg = 0; peg < pegs; peg++)
        {
            // OutQuad solved for time. The wheel stops just past its last peg.
            double turned = peg / (pegs - 0.95);
            // Peg 0 sounds at 0, peg 24 at about 1.2 and peg 47 at about 3.87 seconds, so the
            // ticks spread out as the wheel slows. The divisor must stay above 47, or the last
            // root would be of a negative number.
            spin.Add(tick, at: seconds * (1 - Math.Sqrt(1 - turned)));
        }
        return spin;
    }

    private static Sound Party()
    {
        const double step = 0.2;
        var beat = Thump(160, 0.18).Add(Burst(6000, 0.07), at: step, gain: 0.4);
        var clap = Silence().Add(Burst(1500, 0.12), at: 2 * step);
        var blower = Wave.Buzz.Tone(0.7, [400, 523, 523, 530, 470]).BandPass([1400]).Flutter(38, 0.4).Fade(0.03, 0.25);
        // The ninth beat starts at 8 * 0.4 = 3.2 seconds, together with the closing notes after
        // two bars of eight steps. The claps fall at 0.4, 1.2, 2 and 2.8.
        return beat.Repeat(9, every: 2 * step).Add(clap.Repeat(4, every: 4 * step), gain: 2)
            .With(Bass, step, "C2 C3 C2 C3 F2 F3 F2 F3 | G2 G3 G2 G3 F2 F3 G2 G3 | C3 - -", gain: 0.45)
            .With(Brass, step, "E5+G5 . C5+E5 E5+G5 . F5+A5 C5+F5 . | D5+G5 G5+B5 . D5+G5 F5+A5 . G5+B5 . | E5+C6 - -", gain: 0.5)
            .Add(blower, at: 3.3);
    }

    private static Sound Dog()
    {
        return Bark(1).Add(Bark(0.92), at: 0.3);

        static Sound Bark(double pitch) =>
            Voice(0.22, [.. new[] { 380, 620, 560, 420 }.Select(hertz => hertz * pitch)], [Ah.Sized(0.9), Ah, Oh, Oo],
                    breath: 0.5, roughness: 0.08, chest: 0.8)
                .Swell([0.6, 1, 0.9, 0.5, 0.2]).Fade(0.008, 0.09);
    }

    private static Sound Car()
    {
        // One curve drives both pitch and filter: the cutoff is seven times the pitch, from 315 to
        // 1260 Hz, so the engine brightens as it revs.
        double[] revs = [45, 60, 125, 75, 95, 130, 160, 180];
        return Wave.Buzz.Tone(1.8, revs, vibrato: 0.02).Add(Noise(1.8), gain: 0.3)
            .LowPass([.. revs.Select(hertz => 7 * hertz)], resonance: 2).Flutter(24, 0.5).Fade(0.08, 0.6);
    }

    private static Sound Dracula() =>
        Play(Organ, 0.16, "C3+C4+Eb4 . D3+D4+F4 . C3+F#3+C4+Eb4+G4+C5 - - - - - - -").Echo(0.11, 0.3);
}
