namespace Tovrane.Game;

/// <summary>The place of a "video is loading" mark on a button. It keeps the mark, its first child, hidden.</summary>
public class AdsLoadingTip : Component
{
    public bool IsStart
    {
        get;
        set
        {
            field = value;
            HideMark();
        }
    } = true;

    protected override void WhenStarted() => HideMark();

    private void HideMark()
    {
        if (Node.ChildCount > 0)
            Node.Child(0).Active = false;
    }
}
