using System.Globalization;
using Brivo;

namespace Tovrane.Game;

/// <summary>Shows the model that a panel announces on the event bus, under this node's first child. -1 removes all models.</summary>
public abstract class AbstractPetShowcase(EventID announcement) : Component
{
    private const int None = -1;

    protected override void WhenCreated() => EventSystem.S.Register(announcement, OnAnnounced);

    protected override void WhenDestroyed() => EventSystem.S.UnRegister(announcement, OnAnnounced);

    /// <summary>The skin id that an announced number stands for.</summary>
    protected abstract int SkinId(int announced);

    /// <summary>Called for a model that was just made, standing at the holder's origin.</summary>
    protected virtual void OnModelCreated(Node model) { }

    private void OnAnnounced(int key, params object[] args)
    {
        var holder = Node.Child(0);
        var announced = (int)args[0]!;
        if (announced == None)
        {
            // At once, so that a model announced later in this frame is not taken for one that is about to go.
            while (holder.ChildCount > 0)
                holder.Child(holder.ChildCount - 1).DestroyNow();
            return;
        }

        var id = SkinId(announced);
        var name = id.ToString(CultureInfo.InvariantCulture);
        if (holder.ShowOnlyChild(name))
            return;

        var folder = (id / 10000) switch { 3 => "Alpaca", 2 => "Cat", _ => "Dog" };
        var model = Assets.Load<Node>($"Prefabs/Animal/{folder}/{name}")!.Instantiate(holder);
        model.Name = name;
        model.SetLayerRecursively(holder.Layer);
        (model.LocalPosition, model.LocalRotation, model.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        OnModelCreated(model);
    }
}
