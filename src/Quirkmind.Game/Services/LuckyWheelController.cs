/*
 * Runs a prize wheel from its opening to the payout. Activation starts the idle turning and two
 * rows of chasing bulbs, then opens the panel. SpinWheel settles the slice first and only then
 * turns the disc to an angle inside it; when that motion ends, EndSpin grants the prize and brings
 * the buttons back. The section number passed along is an index into WheelSlice.All, which
 * supplies the angle, prize and picture.
 */
using Quirkmind.Game.Translation;

namespace Quirkmind.Game.Services;

/// <summary>Drives the lucky wheel. It sits on the wheel's panel, and showing that opens it.</summary>
public sealed class LuckyWheelController : GameComponent
{
    /// <summary>
    /// Next(30) adds 0 to 29 degrees, so slice 1 stops between 1720 and 1749, short of the 1760
    /// where slice 0 begins.
    /// </summary>
    private const int StopAngles = 30;
    private const int LastBulb = 2;

    /// <summary>
    /// Set in Created and held per thread, so code on another thread reads null here.
    /// </summary>
    [ThreadStatic] public static LuckyWheelController Instance;

    internal Node spinButton, noThanksButton, rotateParent, giftPanelObject;
    internal Sprite lambOn, lambOff;
    internal Picture[] leftLambs, rightLambs;
    internal Node[] giftObjects;

    private bool lambCycle;
    private int leftLambsIndex, rightLambIndex = LastBulb;
    private Sequence? leftLambRoutine, rightLambRoutine;
    private float randomPercent, targetSpinAngle;

    public void OpenWheelPanel()
    {
        Node.Show();
        Node.TakesPointer = true;
        Node.Collapsed().ScaleTo(1, 0.3f);
        ShowSpinButton(again: false);
        noThanksButton.KillTweens();
        noThanksButton.Button.Interactable = true;
        noThanksButton.Collapsed().ScaleTo(1, 0.5f).After(1.5f);
    }

    // Untouchable meanwhile, or a last press could buy a spin of a wheel that is gone.
    public void CloseWheelPanel() => Node.Untouchable().ScaleTo(0, 0.3f).Then(() =>
    {
        Node.Hide();
        // OpenWheelPanel does not rescale the spin button, so a panel closed while SpinWheel has
        // it collapsed would otherwise reopen without a visible one.
        spinButton.Scaled(1);
        noThanksButton.Scaled(1);
    });

    public void SpinInfinite()
    {
        rotateParent.KillTweens();
        // Half a 45-degree slice, then the same position one full turn on, so each repeat joins
        // the last without a jump.
        rotateParent.Turned(22.5f).SpinTo(382.5f, 4).Eased(Ease.Linear).Repeat();
    }

    /// <summary>
    /// The rows mirror each other: left begins at bulb 0 and right at bulb 2, so both reach an end
    /// on the same tick and agree on the direction flag they share. Started apart, one row would
    /// turn the other round in mid-row.
    /// </summary>
    public void StartLambAnimCycle()
    {
        (lambCycle, leftLambsIndex, rightLambIndex) = (false, 0, LastBulb);
        leftLambRoutine = Run(ChaseLeft());
        rightLambRoutine = Run(ChaseRight());
    }

    public void StopLightsAnimCycle()
    {
        leftLambRoutine?.Stop();
        rightLambRoutine?.Stop();
    }

    public void SpinWheel()
    {
        rotateParent.KillTweens();
        spinButton.Collapsed();
        noThanksButton.KillTweens();
        noThanksButton.Collapsed().Hide();

        randomPercent = World.Random.Next(100);
        // A draw of 77 gives 77 % 8 = 5, the gift. Slices 0 to 3 get 13 of the 100 draws each, 4
        // to 7 get 12.
        var section = (int)randomPercent % WheelSlice.All.Count;
        targetSpinAngle = WheelSlice.All[section].BaseAngle + World.Random.Next(StopAngles);
        Sfx.PlayWheelSpin();
        // The targets are absolute, so the idle angle is dropped first: 1540 is four full turns
        // and 100 degrees.
        rotateParent.Turned(0).SpinTo(targetSpinAngle, 4).Then(() => EndSpin(section));
        Game.ReportLevelEvent("_COMPLETED");
    }

    public void SetWheelGift(int selectedSection)
    {
        Log.Info($"{selectedSection}");
        var slice = WheelSlice.All[selectedSection];
        // A null Picture equals no index, so the gift slice hides them all.
        foreach (var (index, picture) in giftObjects.Index())
            picture.Shown = index == slice.Picture;

        if (slice.Prize == Prize.Lamps)
            Game.UpdateLampCounter(slice.Amount, true);
        else if (slice.Prize == Prize.HintToken)
            Game.UpdateHintCounter(slice.Amount);
        else
            ProgressGiftController.Instance.ProgressGiftOnWheel();
    }

    protected override void Created() => Instance = this;

    protected override void Activated()
    {
        SpinInfinite();
        StartLambAnimCycle();
        OpenWheelPanel();
    }

    protected override void Deactivated()
    {
        StopLightsAnimCycle();
        rotateParent.KillTweens();
    }

    private void EndSpin(int section)
    {
        SetWheelGift(section);
        ShowSpinButton(again: true);
        spinButton.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        noThanksButton.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        noThanksButton.Show();

        // The gift has a panel of its own.
        if (WheelSlice.All[section].Prize == Prize.Gift)
            return;

        // Read before collapsing, as the panel must grow back to its own scale.
        var scale = giftPanelObject.Scale;
        giftPanelObject.Collapsed().Show();
        giftPanelObject.ScaleTo(scale, 0.3f);
    }

    private void ShowSpinButton(bool again)
    {
        spinButton.Show();
        if (Languages.Offered(StoredLanguage)?.Spin is { } spin)
            spinButton.Children[0].Get<Label>().Text = again ? spin.Again : spin.First;
    }

    private IEnumerable<Wait> ChaseLeft()
    {
        while (true)
        {
            Light(leftLambs, leftLambsIndex);
            leftLambsIndex += lambCycle ? -1 : 1;
            yield return Wait.RealSeconds(0.5f);
            if (leftLambsIndex is 0 or LastBulb)
                lambCycle = leftLambsIndex == LastBulb;
        }
    }

    private IEnumerable<Wait> ChaseRight()
    {
        while (true)
        {
            Light(rightLambs, rightLambIndex);
            rightLambIndex += lambCycle ? 1 : -1;
            yield return Wait.RealSeconds(0.5f);
            if (rightLambIndex is 0 or LastBulb)
                lambCycle = rightLambIndex != LastBulb;
        }
    }

    private void Light(Picture[] row, int lit)
    {
        foreach (var (index, bulb) in row.Index())
            bulb.Sprite = index == lit ? lambOn : lambOff;
    }
}
