using System.Numerics;
using Quirkmind.Game.Levels;

namespace Quirkmind.Game.Core;

// Ticks, crosses, the evidence banner and the popping of panels.
public sealed partial class GameManager
{
    internal Sprite tick, cross;
    internal Node panelEvidence, panelHint, rotateWarning;

    /// <summary>Where a level's own panel goes, to lie over the bars like the game's.</summary>
    internal Node levelPanels;

    public void ShowLevelCorrectionAlert(Node go, bool isRight)
    {
        var mark = AddMark(go, isRight ? tick : cross);
        var pop = mark.ScaleTo(1, 0.3f).Eased(Ease.OutQuint);
        if (isRight)
        {
            Sfx.PlayCorrectSound();
            return;
        }

        pop.Yoyo(loops: 2).Then(() => After(1.2f, mark.Parent!.Destroy));
        Sfx.PlayFailSound();
    }

    public void ShowYourEvidence()
    {
        panelEvidence.KillTweens();
        Sfx.PlayEvidenceScreen();
        panelEvidence.Collapsed().Show();
        panelEvidence.ScaleTo(1, 0.5f).Eased(Ease.OutBack)
            .Then(() => panelEvidence.ScaleTo(0, 0.5f).After(1).Then(panelEvidence.Hide));
    }

    public void CloseYourEvidence()
    {
        panelEvidence.KillTweens();
        panelEvidence.Scaled(1).ScaleTo(0, 0.2f).Then(panelEvidence.Hide);
    }

    public void ButtonAnimation(Node goTransform)
    {
        goTransform.KillTweens();
        goTransform.ScaleTo(1.1f, 0.1f).Then(() => goTransform.ScaleTo(1, 0.1f));
    }

    public void OpenTargetPanel(Node go)
    {
        if (go.Name == SkipPanelName && SettleSkipAtOnce())
            return;

        go.TakesPointer = true;
        go.Collapsed().Show();
        go.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        Sfx.PlayButtonPopSound();
        levelObj.Find<Level31>()?.ShowRopes(false);
    }

    public void CloseTargetPanel(Node go)
    {
        // Untouchable while it shrinks, so that a double click cannot pay twice.
        go.Untouchable().ScaleTo(0, 0.3f).Then(go.Hide).Then(() => go.TakesPointer = true);
        Sfx.PlayButtonPopSound();
        levelObj.Find<Level31>()?.ShowRopes(true);
    }

    public void RotateWarningOpen() => rotateWarning.Show();

    public void RotateWarningClose() => rotateWarning.Hide();

    /// <summary>A mark rides on its object but shows upright, full size and on the stage, however the object lies.</summary>
    private static Node AddMark(Node go, Sprite sprite)
    {
        var seen = go.ScreenBounds.Intersect(Stage.OnScreen);

        // On what is tall, such as a person, it sits low and leaves the face free.
        var spot = seen.IsEmpty ? go.ScreenPosition : seen.Centre - (0, seen.Size.Y > 400 ? seen.Size.Y * 0.17f : 0);
        var (x, y) = Stage.OnScreen.Grown(-sprite.Bounds.Top).Clamp(spot);
        var holder = go.AddChild();
        holder.DrawnOnTop = true;
        holder.PlaceAt(Matrix3x2.CreateTranslation(x, y));
        return holder.Add(sprite).Collapsed();
    }
}
