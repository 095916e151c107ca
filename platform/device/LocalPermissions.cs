namespace Stage.Platform;

/// <summary>Answers every request in the next frame, without asking the player: nothing on a desktop depends on it.</summary>
public sealed class LocalPermissions : IPermissions
{
    private readonly HashSet<string> m_Granted = [];

    public PermissionAnswer Answer { get; set; } = PermissionAnswer.Granted;

    public bool IsGranted(string permission) => m_Granted.Contains(permission);

    public void Request(IReadOnlyList<string> permissions, Action<string, PermissionAnswer> answer)
    {
        foreach (var permission in permissions)
        {
            App.Post(() =>
            {
                if (Answer == PermissionAnswer.Granted)
                    m_Granted.Add(permission);

                answer(permission, Answer);
            });
        }
    }
}
