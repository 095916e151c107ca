/*
 * Fills a row from a record and its zero-based position, which alone decides the number, stripe
 * colour and crown; the record's own rank is not read.
 */
using System.Globalization;

namespace Brivo;

/// <summary>One row of the <see cref="FBRankPanel"/>. The first three wear a crown in place of their name.</summary>
public sealed class FBRankCell : UListItemView
{
    private const int CrownedPlaces = 3;

    internal Label m_RankNum = null!;
    internal Label m_NameLabel = null!;
    internal Label m_MaxScore = null!;
    internal FBPhotoView m_Icon = null!;
    internal Picture m_SelfBackGround = null!;
    internal Color m_FirstColor;
    internal Color m_ScenedColor;
    internal Picture m_RankIcon = null!;
    internal Picture[] m_CrownImage = [];

    public void SetData(FacebookUserInfo record, int index)
    {
        var isCrowned = index < CrownedPlaces;
        m_SelfBackGround.Color = index % 2 == 0 ? m_FirstColor : m_ScenedColor;
        // Needs a picture in m_CrownImage for each crowned place: index 2 takes the third and
        // reads "No.3", index 3 takes none.
        if (isCrowned)
            m_RankIcon.Sprite = m_CrownImage[index].Sprite;

        // Set both ways on every call, so refilling a row for another place leaves no stale crown.
        m_RankIcon.Node.Active = isCrowned;
        m_NameLabel.Node.Active = !isCrowned;
        m_RankNum.Text = $"No.{index + 1}";
        m_NameLabel.Text = record.userName ?? "";
        m_Icon.userBase = record;
        m_MaxScore.Text = record.gameSocre.ToString(CultureInfo.InvariantCulture);
    }
}
