namespace Quirkmind.Game.Levels;

/// <summary>Marks the "before" and "after" pictures of a scene, which change places at the moment of the win.</summary>
public static class WinSwap
{
    public static Node ShownUntilWon(this Node node)
    {
        LevelOf(node).Won += node.Hide;
        return node;
    }

    public static Node HiddenUntilWon(this Node node)
    {
        LevelOf(node).Won += node.Show;
        return node.Hidden();
    }

    private static Level LevelOf(Node node) =>
        node.Find<Level>() ?? LevelOf(node.Parent ?? throw new InvalidOperationException("The node is not part of a level."));
}
