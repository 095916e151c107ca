using Brivo;

namespace Tovrane.Game;

/// <summary>A list cell with an OK button.</summary>
public class GuideWordItem : UListItemView
{
    internal Button m_BtnOk = null!;

    public virtual void OnShow() { }
}
