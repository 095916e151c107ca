namespace Brivo;

/// <summary>Finds the sample that is closest to a target, by a squared distance with one weight for each dimension.</summary>
public class VectorEngine(int dimension, float[]? weight = null)
{
    private readonly List<IVectorData> m_SourceDataList = [];
    private float[] m_DiamensionWeight = weight ?? [.. Enumerable.Repeat(1f, dimension)];

    /// <summary>Scores one axis by the ratio of target to source: nothing below 0.8, most at 1.2.</summary>
    public static float CalculateSingleAxis(float target, float source) => (target / source) switch
    {
        >= 2f => 100f,
        >= 1.2f and var ratio => (ratio - 1.2f) * -1000f + 300f,
        var ratio => RisingScore(ratio),
    };

    public void SetDiamensionWeight(float[] weight) => m_DiamensionWeight = weight;

    public void AddSourceData(params IVectorData[] data) => m_SourceDataList.AddRange(data);

    /// <summary>The sample at a position of the current order, or null.</summary>
    public IVectorData? GetData(int index) => m_SourceDataList.ElementAtOrDefault(index);

    /// <summary>The closest sample; null when there is none.</summary>
    public IVectorData? Query(IVectorData target)
    {
        SortData(target);
        return GetData(0);
    }

    /// <summary>Scores the samples and sorts them, the closest first.</summary>
    public void SortData(IVectorData target)
    {
        for (var i = m_SourceDataList.Count - 1; i >= 0; i--)
            m_SourceDataList[i].vectorScore = SqrMagnitude(target, m_SourceDataList[i]);

        m_SourceDataList.Sort(static (a, b) => a.vectorScore.CompareTo(b.vectorScore));
    }

    public float SqrMagnitude(IVectorData target, IVectorData source)
    {
        var sum = 0f;
        for (var axis = 0; axis < target.vectorDimension; axis++)
            sum += WeightedSquare(target, source, axis);

        return sum;
    }

    /// <summary>Another score: the axes whose ratio of target to source is at least 0.8, each by that ratio and its distance.</summary>
    public float SqrMagnitude2(IVectorData target, IVectorData source)
    {
        var sum = 0f;
        for (var axis = 0; axis < target.vectorDimension; axis++)
        {
            var ratio = target.vectorRawData[axis] / source.vectorRawData[axis];
            if (ratio >= 0.8f)
                sum += (ratio < 1.2f ? RisingScore(ratio) : (ratio - 1.5f) * -50f + 200f) + WeightedSquare(target, source, axis);
        }

        return sum;
    }

    private static float RisingScore(float ratio) => ratio switch
    {
        >= 1f => (ratio - 1f) * 1000f + 100f,
        >= 0.8f => ratio * 100f,
        _ => 0f,
    };

    private float WeightedSquare(IVectorData target, IVectorData source, int axis)
    {
        var difference = target.vectorRawData[axis] - source.vectorRawData[axis];
        return difference * difference * m_DiamensionWeight[axis];
    }
}
