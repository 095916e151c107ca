using Brivo;

namespace Tovrane.Game;

/// <summary>Explains what each star of the player's wing adds to every bill.</summary>
public class StarExplainPanel : AbstractPopup
{
    /// <summary>A row of star slots, each with its hidden lit star as second child.</summary>
    internal Node m_GroupStar = null!;

    /// <summary>One row per star, each with two labels: the stars and the bonus.</summary>
    internal Node m_Content = null!;

    /// <summary>The second colour marks the wing's current row.</summary>
    internal Color[] m_Colors = [];

    internal Button m_BtnClose = null!;

    private int m_StarNum = 1;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        OnPress(m_BtnClose, Leave, withClick: false);
        m_StarNum = PublicData.S.GetCurUnlockBuildSkinsMaxStarNum(Shop.Scene.curPlaySceneArea);
    }

    protected override void OnPanelOpen(object[] args)
    {
        for (var stars = 1; stars <= m_Content.ChildCount; stars++)
        {
            var labels = m_Content.Child(stars - 1).GetAllInChildren<Label>();
            labels[0].Text = TDLanguageTable.GetFormat("Text_Star", stars);
            labels[1].Text =
                TDLanguageTable.GetFormat("Text_Star_Buff", TDBuildSkinInfoTable.GetBuffMoney(Shop.Scene.curPlaySceneArea, stars));
            if (stars == m_StarNum)
                labels.ForEach(label => label.Color = m_Colors[1]);
        }
    }

    protected override void OnPanelShowComplete()
    {
        base.OnPanelShowComplete();
        StartRoutine(StarScript.LightUp(m_GroupStar, m_StarNum));
    }
}
