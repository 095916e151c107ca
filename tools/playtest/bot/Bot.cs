using Brivo;
using Tovrane.Game;

namespace Tovrane.Playtest;

/// <summary>
/// A steady player who follows the tasks and watches no video. It reads the world, but acts only through the pointer, and can take
/// over a game in any state.
/// </summary>
public sealed class Bot
{
    /// <summary>The seconds between two taps.</summary>
    private const float ReadingSeconds = 1f;

    private const float PaymentPatience = 4f;

    private readonly Finger m_Finger;
    private readonly Walker m_Walker;
    private readonly Hands m_Hands;
    private readonly Random m_Random;
    private Shopping? m_Shopping;
    private Purchase? m_Purchase;
    private Errand? m_Errand;
    private float m_SecondsToNextLook;
    private bool m_WasUnderWay;

    /// <param name="host">The game that it plays.</param>
    /// <param name="hands">How quickly and exactly it acts; a steady player's by default.</param>
    /// <param name="seed">Draws where inexact hands stop; the game's own chance is left alone.</param>
    public Bot(Host host, Hands? hands = null, int seed = 0)
    {
        m_Hands = hands ?? Hands.Steady;
        m_Random = new Random(seed);
        m_Finger = new Finger(host);
        m_Walker = new Walker(m_Finger, m_Hands, m_Random);
    }

    /// <summary>Whether a panel or an ad stood in front of the shop at the last look.</summary>
    public bool IsOnPopup { get; private set; }

    /// <summary>Hands that do one thing at a time are on the way to the place of an errand, which is still there.</summary>
    private bool IsBusyWithErrand =>
        m_Hands.FinishesErrands && m_Errand is { Target.IsActiveInScene: true } && m_Walker.IsUnderWay && Popups.Open().Count == 0;

    private static GamingPanel? Hud => UIMgr.S.FindPanel(UIID.GamingPanel) as GamingPanel;

    /// <summary>Gives the input for the next frame, which lasts that many seconds. The game must have started.</summary>
    public void Act(float seconds)
    {
        m_SecondsToNextLook -= seconds;

        // Hands that finish an errand see what came of it only a reaction later.
        if (m_Hands.FinishesErrands && m_WasUnderWay && !m_Walker.IsUnderWay)
            m_SecondsToNextLook = Math.Max(m_SecondsToNextLook, m_Hands.ReactionSeconds);
        m_WasUnderWay = m_Walker.IsUnderWay;
        if (m_SecondsToNextLook <= 0f)
        {
            m_SecondsToNextLook = m_Hands.ReactionSeconds * (1f + m_Hands.ReactionSpread * (2f * m_Random.NextSingle() - 1f));
            m_Errand = IsBusyWithErrand ? m_Errand : Look();
            m_Walker.Head(m_Errand);
        }

        if (!m_Finger.ContinueSwipe(seconds))
            m_Walker.Walk(seconds);
    }

    /// <summary>Lets go of the pointer, before somebody else uses it.</summary>
    public void Rest() => m_Finger.Lift();

    /// <summary>What it is doing and what it sees, to explain a stall.</summary>
    public string Describe() =>
        $"errand: {m_Errand}; buying: {m_Purchase?.Id}; panels: {string.Join(", ", Popups.Open().Select(panel => panel.GetType().Name))}; "
        + $"avatar at {Shop.Player.Node.Position} with {Shop.Player.Stack.Count} items and {Shop.Player.m_HandAnimalCtr?.AnimalActType}; "
        + $"time scale {Time.Scale}; joystick banned: {Hud?.Joystick.IsBan}; view: {Shop.Scene.GetGlobalSceneState()}; animals: "
        + string.Join(", ", Shop.Animals.animalDic.Values.SelectMany(animals => animals).Select(Describe));

    private static string Describe(AnimalCtrBase animal) =>
        $"{animal.AnimalActType} {animal.AnimalFsm.GetFSMState()}/{animal.AnimalFsm.NowDemandType} {animal.NpcCtr?.Node.Name}";

    /// <summary>Serving is done where the task says; coins are earned in the best-paying wing that has customers.</summary>
    private static AnimalType WingToWorkIn(TDTaskInfo task) => task.needTypeEnum == TaskNeedType.AnimalService
        ? (AnimalType)task.ownerType
        : Enum.GetValues<AnimalType>().LastOrDefault(wing => AreaMgr.S.GetFreeAreaCount(wing) > 0);

    private static AnimalDemandType ServiceAskedBy(TDTaskInfo task) =>
        task.needTypeEnum == TaskNeedType.AnimalService
        && Enum.TryParse($"{(AnimalServiceType)task.needChildType}", out AnimalDemandType named)
            ? named
            : AnimalDemandType.BLANK;

    /// <summary>Taps what needs a tap, or tells where to walk.</summary>
    private Errand? Look()
    {
        if (Hud is not { } hud || SceneLogicMgr.S.CurSceneEnum != SceneEnum.Gaming)
            return null;

        m_Shopping ??= new Shopping();
        var task = TaskMgr.S.GetCurTask();
        m_Purchase = task is not null && TaskMgr.S.isTasking ? m_Shopping.Choose(task, m_Purchase) : null;
        if (AnswerPopups())
            return null;
        if (task is null)
            return Chores.Next(Shop.Scene.curPlaySceneArea, AnimalDemandType.BLANK);
        if (!TaskMgr.S.isTasking)
            return null;

        if (m_Purchase is { Place: null })
            return Press(hud.taskUI.task);

        var wing = m_Purchase?.Wing ?? WingToWorkIn(task);
        var level = LevelIds.Shop + LevelIds.IndexOf(wing);
        if (Shop.Scene.GetGlobalSceneState() == GlobalSceneState.Map)
            return level == Shop.Scene.curActiveSceneId ? Press(hud.m_BtnBackHome) : TapOnMap(level);
        if (hud.Joystick.IsBan)
            return null;
        if (level != Shop.Scene.curActiveSceneId && hud.m_BtnMap.IsRunning)
            return Press(hud.m_BtnMap);
        if (level != Shop.Scene.curActiveSceneId)
            return Chores.Next(Shop.Scene.curPlaySceneArea, AnimalDemandType.BLANK);

        return m_Purchase is { Place: { } place } && !Shop.Player.IsHaveDog
            ? new Errand("buy", place, PaymentPatience)
            : Chores.Next(wing, ServiceAskedBy(task));
    }

    /// <summary>Reads a popup that has just opened, and then presses one button at a time; false when there is none.</summary>
    private bool AnswerPopups()
    {
        var (panels, adButton) = (Popups.Open(), Popups.AdCloseButton());
        var hasBeenRead = IsOnPopup;
        IsOnPopup = panels.Count > 0 || adButton is not null;
        if (!IsOnPopup)
            return false;

        m_SecondsToNextLook = ReadingSeconds;
        if (hasBeenRead)
            _ = panels.Select(panel => Popups.Answer(panel, m_Purchase)).Prepend(adButton).Any(m_Finger.Reach);
        return true;
    }

    private Errand? Press(Button button)
    {
        m_Finger.Reach(button);
        m_SecondsToNextLook = ReadingSeconds;
        return null;
    }

    /// <summary>Taps a level on the map, or drags the map towards it.</summary>
    private Errand? TapOnMap(int level)
    {
        var point = Camera.Main!.WorldToScreen(Shop.Root.allSceneDict[level].playerPos.Position).XY;
        var size = new Vector2(Screen.Width, Screen.Height);
        m_SecondsToNextLook = ReadingSeconds;
        if (point == Vector2.Clamp(point, size * 0.05f, size * 0.95f) && Pointer.HitTest(point) is null)
            m_Finger.Tap(point);
        else
            m_Finger.Swipe((size / 2f - point).Normalized);
        return null;
    }
}
