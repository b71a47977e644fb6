namespace Quirkmind.Game.Toolkit;

/// <summary>Puts toolkit components on a node and wires their events. A handler that takes a node is given this one.</summary>
public static class Wiring
{
    extension(Node node)
    {
        public DraggableObject Drag => node.Get<DraggableObject>();

        public bool IsHeld => node.Get<HoldTouch>().isTouched;

        /// <summary>What its <see cref="CollidableObject"/> touches.</summary>
        public Node? Touching => node.Get<CollidableObject>().CollidedObject;

        /// <summary>On a draggable, wire the drag first: the tap then goes through the draggable.</summary>
        public Node OnTap(Action handler)
        {
            if (node.Find<DraggableObject>() is { } draggable)
            {
                draggable.SetCanClicked(true);
                draggable.FunctionOnClick += handler;
            }
            else
            {
                (node.Find<ClickableObject>() ?? node.Attach(new ClickableObject())).FunctionOnClick += handler;
            }
            return node;
        }

        public Node OnTap(Action<Node> handler) => node.OnTap(() => handler(node));

        /// <summary>For a counted clue, which must report once.</summary>
        public Node OnFirstTap(Action handler)
        {
            var tapped = false;
            return node.OnTap(() =>
            {
                if (tapped)
                    return;
                tapped = true;
                handler();
            });
        }

        public Node Draggable() => node.Wire(_ => { });

        public Node OnPress(Action handler) => node.Wire(drag => drag.FunctionOnPointerDown += handler);

        public Node OnPress(Action<Node> handler) => node.OnPress(() => handler(node));

        public Node OnBeginDrag(Action handler) => node.Wire(drag => drag.FunctionOnBeginDrag += handler);

        public Node OnBeginDrag(Action<Node> handler) => node.OnBeginDrag(() => handler(node));

        public Node OnDrag(Action handler) => node.Wire(drag => drag.FunctionOnDrag += handler);

        public Node OnDrag(Action<Node> handler) => node.OnDrag(() => handler(node));

        public Node OnDrop(Action handler) => node.Wire(drag =>
        {
            drag.HasTarget = true;
            drag.FunctionOnPointerUp += handler;
        });

        public Node OnDrop(Action<Node> handler) => node.OnDrop(() => handler(node));

        /// <summary>A new drag stops it where it is, so that a fall or a slide home does not fight the finger.</summary>
        public Node Catchable() => node.OnBeginDrag(node.KillTweens);

        public Node Holdable()
        {
            node.Attach(new HoldTouch());
            return node;
        }

        /// <summary>Gives it a box that collidables can touch; by default the bounds of its own picture.</summary>
        public Node WithBox(Vec2? size = null, Vec2 at = default)
        {
            node.Attach(new Box(size is { } given ? Rect.Around(at, given) : node.Get<Visual>().Bounds));
            return node;
        }

        /// <summary>Gives it a box, and makes it remember what that touches.</summary>
        public Node Collidable(Vec2? size = null, Vec2 at = default, Action? onEnter = null)
        {
            node.WithBox(size, at).Attach(new Body());
            node.Attach(new CollidableObject { FunctionOnTriggerEnter = onEnter });
            return node;
        }

        private Node Wire(Action<DraggableObject> wire)
        {
            wire(node.Find<DraggableObject>() ?? node.Attach(new DraggableObject()));
            return node;
        }
    }
}
