namespace Brivo;

/// <summary>A bar of several filled pictures that fill one after the other.</summary>
public class MultiStepProgressBar : Component
{
    /// <summary>Takes the shares from the widths of the pictures.</summary>
    internal bool m_AutoBiild;
    internal float m_Progress;

    public Picture?[]? targetImages { get; set; }

    /// <summary>Each segment's share of the whole bar.</summary>
    public float[]? precents { get; set; }

    public float progress
    {
        get => m_Progress;
        set
        {
            m_Progress = Maths.Clamp01(value);
            Redraw();
        }
    }

    /// <summary>For the builder of a template, once the fields are set: an automatic bar without pictures takes its children's.</summary>
    public void ApplySettings()
    {
        Redraw();
        if (!m_AutoBiild || targetImages is { Length: > 0 })
            return;

        targetImages = [.. Node.Children.Select(child => child.Get<Picture>())];
        MeasureShares();
    }

    protected override void WhenCreated()
    {
        if (m_AutoBiild)
            MeasureShares();
    }

    private void MeasureShares() => precents = targetImages?.Select(image => (image?.UiNode.Size.X ?? 0f) / UiNode.Size.X).ToArray();

    private void Redraw()
    {
        var before = 0f;
        for (var i = 0; i < targetImages?.Length && i < precents?.Length; i++)
        {
            targetImages[i]?.FillAmount = Maths.InverseLerp(before, before + precents[i], m_Progress);
            before += precents[i];
        }
    }
}
