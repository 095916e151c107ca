using Brivo;

namespace Tovrane.Game;

/// <summary>
/// A game panel that pops in and closes when its hide animation has ended. Once it is leaving its buttons are dead, so that a
/// double click acts once.
/// </summary>
public abstract class AbstractPopup : AbstractAnimPanel
{
    /// <summary>True from the start of the hide animation.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>Whether this popup holds the time scale at 0 while it is open, and sets it back itself.</summary>
    public virtual bool PausesGame => false;

    protected static void PlayClick() => CustomAudioMgr.PlayAudio(GameAudio.Click, false);

    protected override void OnOpen()
    {
        IsLeaving = false;
        base.OnOpen();
    }

    protected override void OnPanelHideComplete()
    {
        base.OnPanelHideComplete();
        CloseSelfPanel();
    }

    /// <summary>Starts the hide animation.</summary>
    protected void Leave()
    {
        IsLeaving = true;
        HideSelfWithAnim();
    }

    /// <summary>Wires a button, once per panel.</summary>
    protected void OnPress(Button button, Action action, bool withClick = true) => button.Clicked += UnlessLeaving(() =>
    {
        if (withClick)
            PlayClick();
        action();
    });

    /// <summary>Runs an action on an event, as long as the popup is open and not leaving.</summary>
    protected void OnEvent(EventID id, Action action)
    {
        var guarded = UnlessLeaving(action);
        RegisterEvent(id, (_, _) => guarded());
    }

    /// <summary>Plays a rewarded video; the reward is dropped when the popup has gone meanwhile.</summary>
    protected void PlayVideo(string tag, Action onReward) => GameAds.PlayReward(tag, UnlessLeaving(onReward));

    /// <summary>Dims everything beneath the popup.</summary>
    protected void OpenMask() => OpenDependPanel(EngineUI.MaskPanel, -1);

    private Action UnlessLeaving(Action action) => () =>
    {
        if (!IsLeaving && !IsDestroyed)
            action();
    };
}
