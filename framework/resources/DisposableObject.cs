namespace Brivo;

/// <summary>A base for objects that let go of what they hold when they are disposed. Disposing again does no harm.</summary>
public abstract class DisposableObject : IDisposable
{
    /// <summary>Lets go of what the object holds; an override lets go of its own holdings first and then calls this.</summary>
    public virtual void Dispose() => GC.SuppressFinalize(this);
}
