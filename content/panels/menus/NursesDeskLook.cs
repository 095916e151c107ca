namespace Tovrane.Content;

/// <summary>At the nurses' desk, which has one person to hire and no upgrades, fills the rest of the list with a picture.</summary>
internal sealed class NursesDeskLook : Component
{
    internal Node m_UpgradeTab = null!;
    internal Node m_Picture = null!;

    protected override void EachFrameLate() => m_Picture.Active = !m_UpgradeTab.Active;
}
