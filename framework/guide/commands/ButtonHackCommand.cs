namespace Brivo;

/// <summary>Lets the player tap one node only. The tap completes the step and is then passed on to the node.</summary>
public class ButtonHackCommand() : AbstractNodeWatchCommand(blocksPanels: true)
{
    private static readonly List<UiHit> s_Result = [];

    private bool m_HasDown;

    protected override void OnStart()
    {
        m_HasDown = false;
        base.OnStart();
    }

    protected override void Watch(Node target)
    {
        if (Input.PointerWentDown && IsPointerOver(target))
        {
            m_HasDown = true;
            Pointer.SendDown(target, new PointerEvent());
        }

        if (!m_HasDown || !Input.PointerWentUp)
            return;

        // Without the release a button would go on looking pressed.
        m_HasDown = false;
        Pointer.SendUp(target, new PointerEvent());
        if (!IsPointerOver(target))
            return;

        FinishStep();
        Pointer.SendClick(target, new PointerEvent());
    }

    private static bool IsPointerOver(Node target)
    {
        target.GetInParents<UiRaycaster>()?.Raycast(Input.PointerPosition, s_Result);
        var isOver = s_Result.Exists(hit => hit.Node.IsWithin(target));
        s_Result.Clear();
        return isOver;
    }
}
