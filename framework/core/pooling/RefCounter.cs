namespace Brivo;

/// <summary>Something that counts its users.</summary>
public interface IRefCounter
{
    int refCount { get; }

    void AddRef();

    void SubRef();
}

/// <summary>Calls <see cref="OnZeroRef"/> each time the count falls from 1 to 0.</summary>
public class RefCounter : IRefCounter
{
    private int m_RefCount;

    public virtual int refCount => m_RefCount;

    public virtual void AddRef() => m_RefCount++;

    public virtual void SubRef()
    {
        if (--m_RefCount == 0)
            OnZeroRef();
    }

    protected virtual void OnZeroRef() { }
}
