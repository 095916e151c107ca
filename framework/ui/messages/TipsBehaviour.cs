/*
 * Polls the pointer each frame and raycasts at its position to tell inside from outside. A press
 * outside arms m_HasDown, and a release that is also outside calls OnClickEmptyArea, which
 * subclasses override. The raycasters decide what can be hit, the white list which hits count as
 * inside.
 */
namespace Brivo;

/// <summary>Notices a tap that begins and ends outside its own elements and outside the white-listed ones.</summary>
public class TipsBehaviour : Component
{
    /// <summary>
    /// Scratch list shared by all instances; its content holds only for one raycast, hence the
    /// Clear before each.
    /// </summary>
    private static readonly List<UiHit> m_Result = [];

    private readonly List<UiRaycaster> m_GraphicRayCasterList = [];
    private readonly List<Node> m_WhiteObjectList = [];
    private bool m_HasDown;

    /// <summary>Lets taps on a node and its subtree count as inside; its nearest raycaster can be added with it.</summary>
    public void AddWhiteObject(Node? obj, bool findRaycaster)
    {
        if (obj is null || m_WhiteObjectList.Contains(obj))
            return;

        m_WhiteObjectList.Add(obj);
        if (findRaycaster)
            AddGraphicRaycaster(obj.GetInParents<UiRaycaster>());
    }

    public void AddGraphicRaycaster(UiRaycaster? ray)
    {
        if (ray is not null && !m_GraphicRayCasterList.Contains(ray))
            m_GraphicRayCasterList.Add(ray);
    }

    public void AddGraphicRaycaster(IReadOnlyList<UiRaycaster?> rayArray)
    {
        for (var i = rayArray.Count - 1; i >= 0; i--)
            AddGraphicRaycaster(rayArray[i]);
    }

    protected override void WhenCreated()
    {
        AddGraphicRaycaster(Node.GetAllInChildren<UiRaycaster>());
        AddWhiteObject(Node, findRaycaster: false);
    }

    protected override void EachFrame()
    {
        // With no raycaster nothing could be hit, and IsPointerOutside would call every point
        // outside.
        if (m_GraphicRayCasterList.Count == 0)
            return;

        if (Input.PointerWentDown && IsPointerOutside())
            m_HasDown = true;
        if (!m_HasDown || !Input.PointerWentUp)
            return;

        // Disarmed before the second test, so a release inside drops the tap instead of leaving it
        // pending.
        m_HasDown = false;
        if (IsPointerOutside())
            OnClickEmptyArea();
    }

    protected virtual void OnClickEmptyArea() { }

    private bool IsPointerOutside()
    {
        // Destroyed nodes go first, so the hit test below never compares against them.
        m_WhiteObjectList.RemoveAll(white => white.IsDestroyed);
        for (var i = m_GraphicRayCasterList.Count - 1; i >= 0; i--)
        {
            m_Result.Clear();
            m_GraphicRayCasterList[i].Raycast(Input.PointerPosition, m_Result);
            if (m_Result.Exists(hit => m_WhiteObjectList.Exists(hit.Node.IsWithin)))
                return false;
        }

        return true;
    }
}
