/*
 * Gives skills their life cycle: a system calls DoSkillRelease, DoSkillUpdate and DoSkillRemove,
 * and each runs the matching hook for subclasses.
 */
namespace Brivo;

/// <summary>A skill that counts its run time and keeps its releaser informed.</summary>
public abstract class AbstractSkill : ISkill
{
    public virtual SkillInfo? skillInfo { get; set; }
    public AbstractSkillSystem? skillSystem { get; private set; }
    public ISkillReleaser? skillReleaser { get; private set; }

    /// <summary>The seconds since the release.</summary>
    public float runTime { get; private set; }

    public void StopSelf() => skillSystem?.RemoveSkill(this);

    public virtual void DoSkillRelease(AbstractSkillSystem system, ISkillReleaser? releaser)
    {
        runTime = 0f;
        skillSystem = system;
        skillReleaser = releaser;
        OnSkillRelease();
        // Uses the parameter, since a hook that called StopSelf has already cleared skillReleaser.
        releaser?.OnSkillRelease(this);
    }

    public virtual void DoSkillRemove()
    {
        // The hook and the releaser run before the references are cleared, so both can still read
        // them. With skillInfo null, the skill can be released again.
        OnSkillRemove();
        skillReleaser?.OnSkillRemove(this);
        skillReleaser = null;
        skillInfo = null;
        skillSystem = null;
    }

    public virtual void DoSkillUpdate(float deltaTime)
    {
        runTime += deltaTime;
        OnSkillUpdate(deltaTime);
    }

    protected virtual void OnSkillUpdate(float deltaTime) { }

    protected virtual void OnSkillRelease() { }

    protected virtual void OnSkillRemove() { }
}
