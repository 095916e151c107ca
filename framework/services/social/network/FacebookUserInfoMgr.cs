using Stage.Platform;

namespace Brivo;

/// <summary>One record for each person that the social network has told of, and the ranking of those with a score.</summary>
public sealed class FacebookUserInfoMgr
{
    private readonly Dictionary<string, FacebookUserInfo> m_UserInfoDic = [];
    private readonly List<FacebookUserInfo> m_AllUserInfoList = [];
    private readonly List<FacebookUserInfo> m_GamerUserInfoList = [];

    /// <summary>The player's id; empty when nobody is logged in.</summary>
    public string userID => PlatformServices.Current.SocialNetwork.Login?.UserId ?? "";

    public IReadOnlyList<FacebookUserInfo> allUserInfoList => m_AllUserInfoList;

    /// <summary>The highest score first.</summary>
    public IReadOnlyList<FacebookUserInfo> gamerUserInfoList => m_GamerUserInfoList;

    public FacebookUserInfo? GetSelfUserBase() => GetUserBase(userID);

    public FacebookUserInfo? GetUserBase(string userID, bool createForce = false) =>
        createForce ? GetOrAdd(userID) : m_UserInfoDic.GetValueOrDefault(userID);

    /// <summary>Forgets everybody. The ranking stays as it was until it is next rebuilt.</summary>
    public void ClearAllData()
    {
        m_UserInfoDic.Clear();
        m_AllUserInfoList.Clear();
    }

    public void RebuildGamerUserInfoList()
    {
        m_GamerUserInfoList.Clear();
        m_GamerUserInfoList.AddRange(m_AllUserInfoList.Where(static user => user.gameSocre >= 0).Reverse());
        SortGamerUserInfo();
    }

    public void SortGamerUserInfo()
    {
        m_GamerUserInfoList.Sort(static (a, b) => b.gameSocre.CompareTo(a.gameSocre));
        for (var i = 0; i < m_GamerUserInfoList.Count; i++)
            m_GamerUserInfoList[i].rank = i + 1;
    }

    /// <summary>The lowest-ranked person who beats a score.</summary>
    public UserInfoBase? GetNextUserInfoBeyondScore(int score) => m_GamerUserInfoList.FindLast(user => user.gameSocre > score);

    internal FacebookUserInfo GetOrAdd(string id)
    {
        if (!m_UserInfoDic.TryGetValue(id, out var user))
        {
            m_UserInfoDic[id] = user = new FacebookUserInfo { userID = id };
            m_AllUserInfoList.Add(user);
        }

        return user;
    }
}
