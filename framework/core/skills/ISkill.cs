namespace Brivo;

/// <summary>Something that a releaser sets going in an <see cref="AbstractSkillSystem"/>, and that runs until it is removed.</summary>
public interface ISkill
{
    /// <summary>The system's record, while the skill is released.</summary>
    SkillInfo? skillInfo { get; set; }

    AbstractSkillSystem? skillSystem { get; }
    ISkillReleaser? skillReleaser { get; }

    void DoSkillRelease(AbstractSkillSystem system, ISkillReleaser? releaser);

    void DoSkillRemove();

    void DoSkillUpdate(float deltaTime);
}

/// <summary>Is told when its skills begin and end.</summary>
public interface ISkillReleaser
{
    void OnSkillRelease(ISkill skill);

    void OnSkillRemove(ISkill skill);
}

/// <summary>May refuse the release of a skill.</summary>
public interface ISkillReleaseFilter
{
    int filterSort { get; }

    bool CheckSkillReleaseAble(ISkill skill, ISkillReleaser? releaser);
}
