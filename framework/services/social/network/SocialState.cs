namespace Brivo;

/// <summary>How far the login has got. The numbers grow with it, so "logged in" is everything from <see cref="Logined"/> up.</summary>
public enum SocialState
{
    UnInit = 0,
    Error = 1,
    Init = 4,
    Logining = 8,
    Logined = 16,
    AskPublishPermissioning = 32,
    PublishPermission = 64,
}
