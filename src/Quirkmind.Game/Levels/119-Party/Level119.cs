/*
 * Counts calls to Darker, which toggle the dark node until the ninth ends the level. The end state
 * then swaps the room for the party, and a coroutine plays the sound, waits four seconds and
 * starts the ending animation.
 */
namespace Quirkmind.Game.Levels;

/// <summary>Flicking the light often enough makes a strobe of it, and that gets the guests dancing.</summary>
public sealed partial class Level119() : Level(
    question: "Get the party started!",
    hint: "Tap on the light switch repeadetly.",
    endText: "Having fun, everyone?")
{
    private const int FlicksNeeded = 9;
    private const float partyVoice = 4;

    private Node tick, befaoreParty, afterParty, dark;
    private int partyCounter;
    private bool _evidanceFound;

    protected override Ending Ending => new(FirstWait: 1, DoubledSound: true);

    public void Darker()
    {
        if (_evidanceFound)
            return;

        // The increment comes first, so flicks 1 to 8 toggle the dark and the 9th wins.
        if (++partyCounter >= FlicksNeeded)
            EndGameState();
        else
            DarkSwtich();
    }

    private void DarkSwtich() => dark.Shown = !dark.Shown;

    private void EndGameState()
    {
        _evidanceFound = true;
        // Eight toggles have put dark back as it began, so it is hidden outright here.
        dark.Hide();
        befaoreParty.GiveWayTo(afterParty);
        Run(PartyBas());
    }

    private IEnumerable<Wait> PartyBas()
    {
        Sfx.PlayParty();
        yield return Wait.Seconds(partyVoice);
        LevelEndAnimation(tick);
    }
}
