using System.Runtime.CompilerServices;

namespace Brivo;

/// <summary>A value to await that is completed by hand, once. It keeps only the latest continuation.</summary>
public sealed class TAwaiter<T> : INotifyCompletion
{
    private T? m_Result;
    private Action? m_Continuation;

    public bool IsCompleted { get; private set; }

    public TAwaiter<T> GetAwaiter() => this;

    /// <summary>The result; the default value before completion.</summary>
    public T? GetResult() => m_Result;

    public void OnCompleted(Action continuation) => m_Continuation = continuation;

    public void Complete(T result)
    {
        IsCompleted = true;
        m_Result = result;
        m_Continuation?.Invoke();
    }
}
