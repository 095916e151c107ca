using Brivo;

namespace Tovrane.Game;

/// <summary>A dark overlay picture with a spotlight that closes in on a control and breathes. Only that control can be touched.</summary>
public class CircleShaderControl : Component, IHitFilter
{
    private const float StartRadius = 2000f;
    private const float WideButtonRadius = 250f;
    private const float RimShare = 0.167f;
    private const float BreathScale = 1.15f;

    private readonly Material m_Material = new(Shaders.Spotlight);
    private float m_CurrentRadius;
    private bool m_IsGuide;
    private bool m_IsNeedBlackMask = true;
    private Tween? m_Tweener;

    public UiNode? Target { get; private set; }

    /// <summary>The radius that the spotlight closes in to, in the root canvas's units.</summary>
    public float m_Radius { get; private set; }

    private static UiNode RootCanvas => UIMgr.S.uiRoot.rootCanvas.UiNode;

    public bool AcceptsHit(Vector2 screenPoint) => !Target.IsAlive() || !Target.ContainsScreenPoint(screenPoint);

    /// <summary>Lights a control; null keeps the last one.</summary>
    public void Init(UiNode? target)
    {
        Aim(target);
        CloseIn(StartRadius, null);
    }

    /// <summary>Lights a control and a second spot, given in the root canvas's units.</summary>
    public void InitTwoTarget(UiNode? target, Vector2 targe2Pos)
    {
        var centre = Aim(target);
        var toFarthestCorner = Vector2.Max(Vector2.Abs(RootCanvas.Rect.Min - centre), Vector2.Abs(RootCanvas.Rect.Max - centre));
        CloseIn(MathF.Max(m_CurrentRadius, toFarthestCorner.Length()), targe2Pos);
    }

    /// <summary>Lets touches through to a control without moving the spotlight.</summary>
    public void InitAsNoBlack(UiNode target)
    {
        (m_IsNeedBlackMask, m_IsGuide, Target) = (false, true, target);
        m_Material.SetFloat("_Slider", m_CurrentRadius);
    }

    public void EndGuide()
    {
        if (!m_IsGuide)
            return;

        m_Tweener?.Kill();
        m_IsGuide = false;
        m_Material.SetFloat("_Slider", 0f);
        Node.Active = false;
    }

    protected override void WhenCreated() => Get<Picture>()!.Material = m_Material;

    protected override void WhenDestroyed()
    {
        m_Tweener?.Kill();
        m_Material.Destroy();
    }

    protected override void EachFrame()
    {
        if (m_IsGuide && m_IsNeedBlackMask)
            m_Material.SetFloat("_Slider", m_CurrentRadius);
    }

    /// <summary>Centres the spotlight on the target and gives that centre.</summary>
    private Vector2 Aim(UiNode? target)
    {
        Node.Active = true;
        Target = target ?? Target ?? throw new ArgumentNullException(nameof(target));
        var min = RootCanvas.ToLocal(Target.ToWorld(Target.Rect.Min.WithZ(0f))).XY;
        var max = RootCanvas.ToLocal(Target.ToWorld(Target.Rect.Max.WithZ(0f))).XY;
        var centre = (min + max) / 2f;
        m_Radius = Target.Name == "BtnBg" ? WideButtonRadius : Vector2.Distance(min, max) / 2f;
        m_Material.SetVector("_Center", new Vector4(centre, 0f, 0f));
        return centre;
    }

    private void CloseIn(float from, Vector2? secondCentre)
    {
        (m_IsGuide, m_IsNeedBlackMask, m_CurrentRadius) = (true, true, from);
        m_Material.SetFloat("_Slider", from);
        m_Material.SetFloat("_UseSecondCircle", secondCentre is null ? 0f : 1f);
        m_Material.SetVector("_Center2", new Vector4(secondCentre ?? Vector2.Zero, 0f, 0f));
        m_Material.SetFloat("_AlphaSlider", RimShare);
        m_Tweener?.Kill();
        m_Tweener = Tweens.Value(0f, 1f, 0.5f, t => m_CurrentRadius = Maths.Lerp(m_CurrentRadius, m_Radius, t)).OnComplete(Breathe);
    }

    private void Breathe() =>
        m_Tweener = Tweens.Value(m_Radius, m_Radius * BreathScale, 1f, radius => m_CurrentRadius = radius).SetLoops(-1, LoopType.Yoyo);
}
