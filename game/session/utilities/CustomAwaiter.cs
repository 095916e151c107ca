using System.Runtime.CompilerServices;

/// <summary>Something to await that is completed by hand.</summary>
public class CustomAwaiter : INotifyCompletion
{
    private Action? m_Continuation;

    public bool IsCompleted { get; private set; }

    /// <summary>Hands a new awaiter to the action that is to complete it.</summary>
    public static CustomAwaiter WaitForAction(Action<CustomAwaiter> action)
    {
        var awaiter = new CustomAwaiter();
        action(awaiter);
        return awaiter;
    }

    /// <inheritdoc cref="WaitForAction(Action{CustomAwaiter})"/>
    public static CustomAwaiter WaitForAction<T>(Action<CustomAwaiter, T> action, T value) =>
        WaitForAction(awaiter => action(awaiter, value));

    public CustomAwaiter GetAwaiter() => this;

    public void GetResult()
    {
    }

    public void OnCompleted(Action continuation) => m_Continuation = continuation;

    public void Complete()
    {
        IsCompleted = true;
        m_Continuation?.Invoke();
    }
}
