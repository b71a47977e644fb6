namespace Quirkmind.Game.Levels;

/// <summary>A level whose answers count only once its clues are found; until then they ask for evidence.</summary>
public abstract class ClueLevel(string question, string hint, string endText) : Level(question, hint, endText)
{
    protected bool _evidenceFound;
    protected int _evidenceCounter;

    /// <summary>How many clues must be counted, exactly. At 0 the clue flag is the gate.</summary>
    protected virtual int CluesNeeded => 0;

    /// <summary>Whether a pressed answer pulses.</summary>
    protected virtual bool PressPulse => false;

    /// <summary>Where the tick goes, if not on the pressed answer.</summary>
    protected virtual Node? FixedTickTarget => null;

    protected virtual bool GateIsOpen => CluesNeeded > 0 ? _evidenceCounter == CluesNeeded : _evidenceFound;

    public virtual void GetLevelEvidence(Node evidenceObject)
    {
        _evidenceFound = true;
        _evidenceCounter++;
        PopIn(evidenceObject);
        Sfx.PlayEvidenceSound();
    }

    public virtual void RightAnswer(Node rightButton) => Answer(rightButton, GateIsOpen, () => LevelEndAnimation(FixedTickTarget ?? rightButton));

    public virtual void WrongAnswer(Node wrongButton) => Answer(wrongButton, GateIsOpen, () => Cross(wrongButton));

    /// <summary>Adds lettered answer buttons at each x; without any, three across the stage.</summary>
    protected Node[] AddAnswers(Choice right, params float[] xs) => AddAnswers(right, RightAnswer, WrongAnswer, xs);

    protected void Answer(Node button, bool gateIsOpen, Action judge)
    {
        if (_levelFinished)
            return;

        if (gateIsOpen)
            judge();
        else
            Game.ShowYourEvidence();
        if (PressPulse)
            Game.ButtonAnimation(button);
    }
}
