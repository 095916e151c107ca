namespace Stage;

/// <summary>Data that many nodes share, such as a texture, a clip or a set of settings. Copying a node never copies its assets.</summary>
public abstract class Asset : IDestroyable
{
    public string Name { get; set; } = "";
    public bool IsDestroyed { get; private set; }

    /// <summary>Marks the asset as gone and frees what it holds; harmless twice.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        WhenDestroyed();
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    protected virtual void WhenDestroyed()
    {
    }
}
