namespace Quirkmind.Engine.Input;

/// <summary>A node's pointer callbacks. An event goes to the nearest node, from the one hit upwards, that has one for it.</summary>
public sealed class PointerEvents
{
    public Action? Pressed { get; set; }

    /// <summary>The finger went up, wherever it then was. Comes before <see cref="DragEnded"/>.</summary>
    public Action? Released { get; set; }

    /// <summary>The press is over for any reason: released, cancelled, or the node was hidden.</summary>
    public Action? PressEnded { get; set; }

    /// <summary>Pressed and released on this node without a drag.</summary>
    public Action? Clicked { get; set; }

    public Action? DragBegan { get; set; }

    public Action? Dragged { get; set; }

    public Action? DragEnded { get; set; }

    public Action? Entered { get; set; }

    public Action? Left { get; set; }

    /// <summary>
    /// Takes no press that began before it was shown where the press landed, nor one while it or a parent pops in,
    /// so that a quick second click cannot land on what the first one brought up.
    /// </summary>
    public bool TakesOnlyShownPresses { get; set; }

    public bool HandlesPress => Pressed is not null || Released is not null || PressEnded is not null;
}
