namespace Brivo;

/// <summary>Builds requests to move from one panel to the next behind an effect.</summary>
public static class TransitionHelper
{
    public static OpenParam CreateBuilder() => new();

    /// <summary>One request, which the <see cref="TransitionPanel"/> performs.</summary>
    public class OpenParam
    {
        /// <summary>The panel that is being left.</summary>
        public AbstractPanel? prePanel { get; private set; }

        /// <summary>The panel to reach; negative for none.</summary>
        public int nextPanelUIID { get; private set; } = -1;

        public bool needClosePrePanel { get; private set; }
        public object[]? args { get; private set; }

        /// <summary>The effect; without one, the transition panel plays its own.</summary>
        public ITransitionAction? action { get; private set; }

        public OpenParam SetNextPanelUIID<T>(T uiid) where T : IConvertible
        {
            nextPanelUIID = IntKey.Of(uiid);
            return this;
        }

        public OpenParam SetTransitionAction(ITransitionAction? value)
        {
            action = value;
            return this;
        }

        public OpenParam SetNeedClosePrePanel(bool value)
        {
            needClosePrePanel = value;
            return this;
        }

        public OpenParam SetPrePanel(AbstractPanel? value)
        {
            prePanel = value;
            return this;
        }

        public OpenParam SetOpenParam(object[]? value)
        {
            args = value;
            return this;
        }

        public void Open() => UIMgr.S.OpenTopPanel(EngineUI.TransitionPanel, null, [this]);
    }
}
