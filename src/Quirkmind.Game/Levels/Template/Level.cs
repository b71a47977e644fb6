namespace Quirkmind.Game.Levels;

/// <summary>How a win plays out: a wait, the tick, another wait, and the report to the game.</summary>
/// <param name="DoubledSound">The level plays the correct sound itself, on top of the tick's.</param>
public readonly record struct Ending(float FirstWait, float SecondWait = 1, bool DoubledSound = false);

/// <summary>The judge of one puzzle. It sits on the root of its scene, which <see cref="Compose"/> puts together.</summary>
/// <remarks>The three texts are keys of the translation table.</remarks>
public abstract partial class Level(string question, string hint, string endText) : GameComponent
{
    protected bool _levelFinished;

    private bool _ending;

    internal event Action? Won;

    public string levelQuestion => question;

    public string levelHint => hint;

    public string levelEndText => endText;

    protected static bool IsPlaying => GameManager.gameState == GameState.Playing;

    protected virtual Ending Ending => new(FirstWait: 0.1f);

    /// <summary>The canvas mode while the level is loaded. Camera mode makes a world unit 192 pixels.</summary>
    protected virtual CanvasMode Canvas => CanvasMode.Overlay;

    /// <summary>Shows the rotate warning while the level is loaded.</summary>
    protected virtual bool UsesMotion => false;

    /// <summary>The level's own set-up, after its texts are handed over.</summary>
    protected virtual void Begin() { }

    /// <summary>The level's own clean-up, for what it made outside its root.</summary>
    protected virtual void Leave() { }

    protected sealed override void Started()
    {
        World.Camera.Mode = Canvas;
        if (UsesMotion)
            Game.RotateWarningOpen();
        Game.SetLevelSpecialTexts(levelQuestion, levelHint, levelEndText);
        foreach (var draggable in Node.Tree().Select(node => node.Find<DraggableObject>()).OfType<DraggableObject>())
            draggable.Dropped += KeepAnswersInFront;
        Begin();
    }

    protected sealed override void Destroyed()
    {
        World.Camera.Mode = CanvasMode.Overlay;
        if (UsesMotion)
            Game.RotateWarningClose();
        Leave();
    }

    /// <summary>Wins the level: sets the finished flag and starts the end sequence, once however often it is called.</summary>
    protected void LevelEndAnimation(Node tickTarget)
    {
        if (_ending)
            return;

        _ending = _levelFinished = true;
        Game.LevelWon();
        Won?.Invoke();
        LevelEndState();
        Run(EndSequence(tickTarget));
    }

    /// <summary>What changes at the moment of the win, besides what the scene marks with <see cref="WinSwap"/>.</summary>
    protected virtual void LevelEndState() { }

    /// <summary>Override for a shape that <see cref="Ending"/> cannot describe.</summary>
    protected virtual IEnumerable<Wait> EndSequence(Node tickTarget)
    {
        if (Ending.FirstWait > 0)
            yield return Wait.RealSeconds(Ending.FirstWait);
        if (Ending.DoubledSound)
            Sfx.PlayCorrectSound();
        Tick(tickTarget);
        yield return Wait.RealSeconds(Ending.SecondWait);
        Game.OnLevelFinished();
    }

    protected static void Tick(Node target) => Game.ShowLevelCorrectionAlert(target, true);

    protected static void Cross(Node target) => Game.ShowLevelCorrectionAlert(target, false);

    protected void CrossUntilFinished(Node target)
    {
        if (!_levelFinished)
            Cross(target);
    }

    protected void PromptUntilFinished()
    {
        if (!_levelFinished)
            Game.ShowYourEvidence();
    }

    /// <summary>Puts the answers over a thing dropped on one of them, which could otherwise hide it from every press.</summary>
    private void KeepAnswersInFront(Node dropped)
    {
        if (!_answers.Exists(answer => answer.IsVisible && !answer.IsWithin(dropped) && answer.ScreenBounds.Overlaps(dropped.ScreenBounds)))
            return;

        foreach (var answer in _answers)
            answer.Reparent(answer.Parent!);
    }

    /// <summary>Bounces a clue in from the scale at which it waits.</summary>
    protected static Tween PopIn(Node clue, float scale = 1) => clue.ScaleTo(scale, 0.5f).Eased(Ease.InOutBounce);
}
