namespace Quirkmind.Game.Levels;

/// <summary>Three friends out for pizza. One phone is full of missed calls from a bride.</summary>
public sealed partial class Level32() : ClueLevel(
    question: "Who is married?",
    hint: "Click on the phones on the table. Looks like one of them has way too many notifications.",
    endText: "His wife will be waiting furiously at home.")
{
    protected override int CluesNeeded => 3;

    protected override bool PressPulse => true;
}
