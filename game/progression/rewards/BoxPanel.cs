/*
 * Prices a chest by where a sweeping pointer stands. Opening fixes the base price at twice the
 * current task's money, EachFrame moves the pointer, and ShowZone turns its position into
 * m_CurPrice and the labels. The base class handles the claim and calls Grant, which pays
 * m_CurPrice as it then stands.
 */
namespace Tovrane.Game;

/// <summary>The chest's popup. A pointer sweeps over a track; the nearer to the middle it is at the claim, the more is paid.</summary>
public class BoxPanel() : AbstractChestPopup("Box", "c_box_UI")
{
    /// <summary>The pointer turns round beyond this local x, on either side.</summary>
    public const float TrackEnd = 174f;

    /// <summary>The zones from the middle outwards, by how far each reaches.</summary>
    public static readonly (float Reach, float Factor, string Label, Color Color)[] Zones =
    [
        (47f, 1f, "X5", new Color(0.972549f, 0.38039216f, 0.09019608f)),
        (121f, 0.8f, "X4", new Color(0.99215686f, 0.7882353f, 0.2627451f)),
        (float.MaxValue, 0.6f, "X3", new Color(0.6313726f, 0.8156863f, 0.13725491f)),
    ];

    private const float StepLength = 5f;
    private const float StepSeconds = 0.02f;
    private const int Coins = 20;

    /// <summary>The pointer.</summary>
    internal Node _cursor = null!;

    internal Label m_TxtMoney = null!;
    internal Label m_TxtX2 = null!;
    internal Picture m_ImgX2 = null!;

    private int m_OriPrice;
    private int m_CurPrice;
    private float m_Direction = 1f;
    private float m_UnsteppedTime;

    protected override ref bool IsFree => ref Shop.Data.IsBoxFirst;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        _cursor.SetLocalPosX(-TrackEnd);
        OnEvent(EventID.OnTaskComplete, Leave);
    }

    protected override void OnPanelOpen(object[] args)
    {
        CustomAudioMgr.PlayAudio(GameAudio.OpenBox, false);
        m_OriPrice = TaskMgr.S.GetCurTaskMoney() * 2;
        // No price matches -1, so ShowZone writes the text even if the price equals that of the
        // last opening.
        m_CurPrice = -1;
        ShowZone();
        base.OnPanelOpen(args);
    }

    protected override void EachFrame()
    {
        // Fixed steps keep the sweep's speed independent of the frame rate; a frame of 0.05
        // seconds takes two steps and carries 0.01 over.
        for (m_UnsteppedTime += Time.Delta; m_UnsteppedTime >= StepSeconds; m_UnsteppedTime -= StepSeconds)
        {
            var x = _cursor.LocalPosition.X;
            // The product measures progress in the direction of travel, so one test serves both
            // ends. From -174 the pointer reaches 176, spends one step turning, and comes back to
            // -174.
            if (x * m_Direction < TrackEnd)
                _cursor.SetLocalPosX(x + m_Direction * StepLength);
            else
                m_Direction = -m_Direction;
        }

        ShowZone();
    }

    protected override void Grant(bool byVideo)
    {
        Analytics.Send("c_box_trigger", Analytics.PaidBy(byVideo));
        // Whole division loses the remainder, so one more coin carries it: 130 gives 20 coins of 6
        // and one of 10.
        Purse.DropCoins(Coins, m_CurPrice / Coins);
        if (m_CurPrice % Coins > 0)
            Purse.DropCoins(1, m_CurPrice % Coins);
    }

    private void ShowZone()
    {
        // The last zone's reach is float.MaxValue, which ends the search inside the array.
        var index = 0;
        while (MathF.Abs(_cursor.LocalPosition.X) > Zones[index].Reach)
            index++;

        (_, var factor, m_TxtX2.Text, m_ImgX2.Color) = Zones[index];
        // With a base of 200, a pointer at x = -60 falls in the second zone and gives 160.
        var price = (int)(factor * m_OriPrice);
        if (price != m_CurPrice)
            m_TxtMoney.Text = $"{m_CurPrice = price}";
    }
}
