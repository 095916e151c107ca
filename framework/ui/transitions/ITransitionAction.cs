namespace Brivo;

/// <summary>A transition effect. It reports the end of each of its three stages to its handler.</summary>
public interface ITransitionAction
{
    ITransitionHandler transitionHandler { get; set; }

    /// <summary>True when both halves play together, once the next panel is open.</summary>
    bool transitionSameTime { get; }

    void PrepareTransition();

    /// <summary>Plays the first half, over the panel that is being left.</summary>
    void TransitionIn(AbstractPanel? panel);

    /// <summary>Plays the second half, over the panel that was reached.</summary>
    void TransitionOut(AbstractPanel? panel);

    void OnTransitionDestroy();

    void OnNextPanelReady();
}
