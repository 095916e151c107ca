namespace Tovrane.Content;

/// <summary>The parts of a progress bar that its panel's code drives.</summary>
public sealed class ProgressBar : Component
{
    /// <summary>A filled picture.</summary>
    public Picture Bar { get; init; } = null!;

    public Label Label { get; init; } = null!;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Bar.FillAmount;
        set => Bar.FillAmount = value;
    }
}
