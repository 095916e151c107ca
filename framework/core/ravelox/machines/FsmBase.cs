namespace Ravelox.Game;

/// <summary>A typed state machine as the <see cref="FsmMgr"/> sees it.</summary>
public abstract class FsmBase
{
    public abstract bool IsDestroyed { get; protected set; }

    public abstract void Update();

    public abstract void DestroySelf();
}

/// <summary>Well-known names of machines.</summary>
public static class FsmName
{
    public const string BattleFsmName = "BattleFsmName";
}
