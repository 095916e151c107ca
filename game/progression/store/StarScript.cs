namespace Tovrane.Game;

/// <summary>A wing's row of stars. Each child is a slot with an empty star as its first child and a full one as its second.</summary>
public class StarScript : Component
{
    private const float GapSeconds = 0.05f;
    private const float DropSeconds = 0.5f;
    private const float FadeSeconds = 0.3f;

    /// <summary>Drops the first full stars of a row on a panel into place, one after another.</summary>
    public static IEnumerator<Wait> LightUp(Node row, int count)
    {
        for (var i = 0; i < Math.Min(count, row.ChildCount); i++)
        {
            yield return Wait.Seconds(i * GapSeconds);
            var star = row.Child(i).Child(1);
            star.Active = true;
            star.TweenLocalMoveY(0f, DropSeconds).SetEase(Ease.InBack);
            star.TweenScale(Vector3.One, DropSeconds).SetEase(Ease.InBack);
            star.Get<Picture>()!.TweenFade(1f, FadeSeconds);
        }
    }

    public void UpdateStarCountShow(AnimalType type)
    {
        var stars = PublicData.S.GetCurUnlockBuildSkinsMaxStarNum(type);
        for (var i = 0; i < Node.ChildCount; i++)
            Node.Child(i).Children.ShowOnly(i < stars ? 1 : 0);
    }
}
