/*
 * Owns two key trackers, sets up their callbacks in OnComAwake and polls both in every late
 * update. The callbacks fire from that polling, so the keys work only while the module is being
 * updated. F1 and F2 write a value to the error log, and the remaining handlers are empty.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>Drives the back key and the developer keys F1 to F6.</summary>
public class InputModule : AbstractModule
{
    private readonly KeyboardInputter m_KeyboardInputter = new();
    private readonly KeyCodeTracker m_KeyCodeTracker = new();

    public override void OnComLateUpdate(float dt)
    {
        m_KeyboardInputter.LateUpdate();
        m_KeyCodeTracker.LateUpdate();
    }

    public void OnSceneLoadResult(string sceneName, bool result) => Log.i("SceneLoad:{0} {1}", sceneName, result);

    protected override void OnComAwake()
    {
        m_KeyCodeTracker.SetDefaultProcessListener(ShowBackKeydownTips);
        // Each key fills one of the three callback slots and leaves the other two null.
        m_KeyboardInputter.RegisterKeyCodeMonitor(Key.F1, null, OnClickF1, null);
        m_KeyboardInputter.RegisterKeyCodeMonitor(Key.F2, null, OnClickF2, null);
        m_KeyboardInputter.RegisterKeyCodeMonitor(Key.F3, null, OnClickF3, null);
        m_KeyboardInputter.RegisterKeyCodeMonitor(Key.F4, null, OnClickF4, null);
        m_KeyboardInputter.RegisterKeyCodeMonitor(Key.F5, null, OnClickF5, null);
        m_KeyboardInputter.RegisterKeyCodeMonitor(Key.F6, null, OnClickF6, null);
    }

    private static void ShowBackKeydownTips() { }

    /// <summary>
    /// A missing DOG_STAY entry logs the default value instead of throwing.
    /// </summary>
    private static void OnClickF1() => Log.e(AreaMgr.S.areaCountDic.GetValueOrDefault(nameof(AnimalActType.DOG_STAY)));

    private static void OnClickF2()
    {
        // Logs nothing when there is no current task or when the skin table has no row for the
        // task's needChildType.
        if (TaskMgr.S.GetCurTask() is { } task && TDBuildSkinInfoTable.Find(task.needChildType) is { } skin)
            Log.e(skin.price);
    }

    private static void OnClickF3() { }

    private static void OnClickF4() { }

    private static void OnClickF5() { }

    private static void OnClickF6() { }
}
