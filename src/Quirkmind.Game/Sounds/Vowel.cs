namespace Quirkmind.Game.Sounds;

/// <summary>The shape of a mouth, as its first two formants in hertz.</summary>
internal readonly record struct Vowel(double Lower, double Upper)
{
    public static readonly Vowel Ee = new(400, 2300);
    public static readonly Vowel Eh = new(650, 1900);
    public static readonly Vowel Ah = new(850, 1300);
    public static readonly Vowel Oh = new(520, 900);
    public static readonly Vowel Oo = new(350, 750);

    /// <summary>The same vowel from a mouth of another size: a smaller one rings higher.</summary>
    public Vowel Sized(double size) => new(Lower / size, Upper / size);
}
