namespace Brivo;

/// <summary>Runs the released skills, the newest first. A removed skill ends at once; its record goes with the next update.</summary>
public abstract class AbstractSkillSystem
{
    private readonly List<ISkillReleaseFilter> m_SkillFilterList = [];
    private readonly List<SkillInfo> m_SkillInfoList = [];

    public bool isPause { get; set; }

    public void RegisterSkillFilter(ISkillReleaseFilter filter) => m_SkillFilterList.AddNoRepeat(filter);

    public void UnRegisterSkillFilter(ISkillReleaseFilter filter) => m_SkillFilterList.Remove(filter);

    /// <summary>False when the skill is released already or a filter refuses; the newest filter is asked first.</summary>
    public bool ReleaseSkill(ISkill? skill, ISkillReleaser? releaser)
    {
        if (skill is null)
            return false;

        if (skill.skillInfo is not null)
        {
            Log.w("Skill Already Release.");
            return false;
        }

        if (m_SkillFilterList.FindLast(filter => !filter.CheckSkillReleaseAble(skill, releaser)) is not null)
            return false;

        var info = SkillInfo.Allocate();
        info.skill = skill;
        skill.skillInfo = info;
        m_SkillInfoList.Add(info);
        skill.DoSkillRelease(this, releaser);
        return true;
    }

    public void Update(float time)
    {
        if (isPause)
            return;

        for (var i = m_SkillInfoList.Count - 1; i >= 0; i--)
        {
            var info = m_SkillInfoList[i];
            if (info is { skillState: not SkillState.kRemove, skill: { } skill })
            {
                skill.DoSkillUpdate(time);
                continue;
            }

            Finish(info);
            m_SkillInfoList.RemoveAt(i);
            info.Recycle2Cache();
        }
    }

    public void RemoveSkill(ISkill? skill)
    {
        if (skill?.skillInfo is { } info)
            Finish(info);
    }

    public void RemoveAllSkill() => RemoveWhere(static _ => true);

    public void RemoveSkillByReleaser(ISkillReleaser releaser) => RemoveWhere(skill => skill.skillReleaser == releaser);

    private static void Finish(SkillInfo info)
    {
        // The record lets go first, so that a skill that stops itself while it ends is not ended twice.
        var skill = info.skill;
        info.skill = null;
        info.skillState = SkillState.kRemove;
        skill?.DoSkillRemove();
        skill?.skillInfo = null;
    }

    private void RemoveWhere(Predicate<ISkill> matches)
    {
        for (var i = m_SkillInfoList.Count - 1; i >= 0; i--)
        {
            if (m_SkillInfoList[i].skill is { } skill && matches(skill))
                Finish(m_SkillInfoList[i]);
        }
    }
}
