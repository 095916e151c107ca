/*
 * Subscribes to the button at start, and unsubscribes on a click or when the step finishes,
 * whichever comes first.
 */
namespace Brivo;

/// <summary>Completes the step when a button is clicked. Parameter: the button's finder.</summary>
public class ButtonCommand : AbstractGuideCommand
{
    private IUINodeFinder? m_Finder;
    private Button? m_Button;

    public override void SetParam(object?[]? pv) => m_Finder = pv.ParamAt<IUINodeFinder>(0);

    protected override void OnStart()
    {
        // Looked up anew at each start; without a button nothing is subscribed, and this command
        // cannot complete the step.
        m_Button = m_Finder?.FindNode(false)?.Get<Button>();
        m_Button?.Clicked += OnClick;
    }

    protected override void OnFinish(bool forceClean) => ForgetButton();

    private void OnClick()
    {
        ForgetButton();
        FinishStep();
    }

    private void ForgetButton()
    {
        m_Button?.Clicked -= OnClick;
        m_Button = null;
    }
}
