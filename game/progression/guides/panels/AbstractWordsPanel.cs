using Brivo;

namespace Tovrane.Game;

/// <summary>A panel with the words of a guide step. It closes once it is hidden.</summary>
public abstract class AbstractWordsPanel : AbstractAnimPanel
{
    // The step before may have just begun to hide this same panel.
    protected override void OnPanelOpen(object[] args) => UiAnimation.ShowNamed(uiName);

    protected override void OnPanelHideComplete()
    {
        base.OnPanelHideComplete();
        CloseSelfPanel();
    }
}
