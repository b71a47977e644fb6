namespace Quirkmind.Game.Core;

/// <summary>Opens the map at the level on screen, unlocks its buttons up to the frontier, and turns its pages.</summary>
public sealed class LevelMapController : GameComponent
{
    public const int LevelsPerPage = 8;

    public List<Node> levelPages { get; } = [];

    /// <summary>In level order. A button's children are its number and its padlock.</summary>
    public List<Node> levelBoxButtons { get; } = [];

    /// <summary>The index of the page on show.</summary>
    public int activeLevelCounter { get; private set; }

    public required SKColor activeButtonColor { get; init; }

    public required SKColor inactiveButtonColor { get; init; }

    public void RightButton() => TurnPage(+1);

    public void LeftButton() => TurnPage(-1);

    protected override void Activated()
    {
        activeLevelCounter = (Game.CurrentActiveLevel - 1) / LevelsPerPage;
        SetActivePage();
        SetActiveButtons();
    }

    private void TurnPage(int by)
    {
        Sfx.PlayButtonPopSound();
        activeLevelCounter = Math.Clamp(activeLevelCounter + by, 0, levelPages.Count - 1);
        SetActivePage();
        Device.Phone.Give(Haptic.Soft);
    }

    private void SetActivePage()
    {
        foreach (var (index, page) in levelPages.Index())
            page.Shown = index == activeLevelCounter;
    }

    private void SetActiveButtons()
    {
        foreach (var (index, box) in levelBoxButtons.Index())
        {
            var unlocked = index < Game.LastActiveLevel;
            box.Button.Interactable = unlocked;
            box.Sprite = MapArt.Stop(unlocked ? activeButtonColor : Palette.White);
            box.Children[0].Get<Label>().Color = unlocked ? activeButtonColor : inactiveButtonColor;
            box.Children[1].Shown = !unlocked;
        }
    }
}
