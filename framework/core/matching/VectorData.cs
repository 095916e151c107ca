namespace Brivo;

/// <summary>A sample or a target of the <see cref="VectorEngine"/>.</summary>
public interface IVectorData
{
    int vectorDimension { get; }
    float[] vectorRawData { get; }

    /// <summary>The distance from the last target.</summary>
    float vectorScore { get; set; }
}

/// <summary>A vector that starts as zeros. A subclass may fix its dimension and adjust the scores that it is given.</summary>
public class VectorData(int dimension = 2) : IVectorData
{
    public virtual int vectorDimension => dimension;
    public float[] vectorRawData => field ??= new float[vectorDimension];

    public float vectorScore
    {
        get;
        set => field = AdjustValue(value);
    }

    public float this[int index]
    {
        get => vectorRawData[index];
        set => vectorRawData[index] = value;
    }

    protected virtual float AdjustValue(float value) => value;
}
