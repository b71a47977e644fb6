namespace Quirkmind.Game.Levels;

/// <summary>In the shop's mirror, one customer's hat floats over an empty collar.</summary>
public sealed partial class Level86() : ClueLevel(
    question: "Who is the vampire?",
    hint: "Vampires can not be seen in mirrors. Look carefully into the mirror.",
    endText: "I wonder how vampires put on their makeups.")
{
    protected override bool PressPulse => true;

    protected override Ending Ending => new(FirstWait: 0.2f);
}
