namespace Brivo;

/// <summary>Where a skill's record stands.</summary>
public enum SkillState
{
    kUnInit = 0,
    kReleased = 1,
    kRunning = 2,
    kRemove = 4,
}

/// <summary>The pooled record of one released skill.</summary>
public class SkillInfo : ICacheAble, ICacheType
{
    private const int NoId = -1;

    private static int s_NextSkillID;

    public int skillID { get; private set; } = NoId;
    public SkillState skillState { get; set; }
    public ISkill? skill { get; set; }
    public bool cacheFlag { get; set; }

    /// <summary>A record with the next id; ids start at 1.</summary>
    public static SkillInfo Allocate()
    {
        var info = ObjectPool<SkillInfo>.S.Allocate();
        info.skillID = ++s_NextSkillID;
        return info;
    }

    public static void ResetSkillID() => s_NextSkillID = 0;

    public virtual void OnCacheReset()
    {
        skillID = NoId;
        skillState = SkillState.kUnInit;
    }

    public virtual void Recycle2Cache() => ObjectPool<SkillInfo>.S.Recycle(this);
}
