namespace Quirkmind.Game.Toolkit;

/// <summary>Remembers what its object touches. The object needs a <see cref="Box"/> and a <see cref="Body"/>.</summary>
/// <param name="isCollision">Makes the box solid instead of a trigger.</param>
public class CollidableObject(bool isCollision = false) : Component
{
    /// <summary>The object last entered or touched; none once any object has left.</summary>
    public Node? CollidedObject { get; private set; }

    public Action? FunctionOnTriggerEnter { get; set; }

    public Action? FunctionOnCollisionEnter { get; set; }

    protected override void Started()
    {
        Node.Get<Body>().IsKinematic = true;
        var box = Node.Get<Box>();
        box.IsTrigger = !isCollision;
        box.Entered += Enter;
        box.Stayed += contact => Touch(contact);
        box.Exited += _ => CollidedObject = null;
    }

    private void Enter(Contact contact)
    {
        if (Touch(contact))
            (isCollision ? FunctionOnCollisionEnter : FunctionOnTriggerEnter)?.Invoke();
    }

    private bool Touch(Contact contact)
    {
        if (!Enabled || contact.IsSolid != isCollision)
            return false;

        CollidedObject = contact.Other;
        return true;
    }
}
