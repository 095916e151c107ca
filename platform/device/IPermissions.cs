namespace Stage.Platform;

/// <summary>The permissions that the player grants at run time.</summary>
public interface IPermissions
{
    bool IsGranted(string permission);

    /// <summary>Answers once for each name, in a later frame, also when it was asked for before.</summary>
    void Request(IReadOnlyList<string> permissions, Action<string, PermissionAnswer> answer);
}

/// <summary>What the player said to one permission.</summary>
public enum PermissionAnswer
{
    Granted,
    Denied,
    DeniedForGood,
}
