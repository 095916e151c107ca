/*
 * Fills an engine with fifteen named samples in the plane z = 0, along the X axis, the Y axis and
 * their diagonal, and queries it on demand. Setting debug makes the next EachFrame sort the
 * samples by their distance from target and log the first names.
 */
namespace Brivo;

/// <summary>A named sample of three dimensions.</summary>
public sealed class VectorDataTester : VectorData
{
    public VectorDataTester(string name, float x, float y, float z) : base(3)
    {
        this.name = name;
        (this[0], this[1], this[2]) = (x, y, z);
    }

    public string name { get; }
}

/// <summary>A bench for the <see cref="VectorEngine"/>: turning its switch on logs the three samples closest to its target.</summary>
public sealed class VectorEngineTester : Component
{
    private const int SamplesPerLine = 5;
    private const int ResultCount = 3;

    private readonly VectorEngine m_Engine = new(3);

    public Vector3 target { get; set; }
    public bool debug { get; set; }

    protected override void WhenCreated()
    {
        for (var i = 1; i <= SamplesPerLine; i++)
        {
            m_Engine.AddSourceData(
                new VectorDataTester($"X{i}", i, 0f, 0f),
                new VectorDataTester($"Y{i}", 0f, i, 0f),
                new VectorDataTester($"X{i}Y{i}", i, i, 0f));
        }
    }

    protected override void EachFrame()
    {
        if (!debug)
            return;

        // Cleared first, so one switch gives one report.
        debug = false;
        // For (2, 0, 0), X2 scores 0 and comes first; X1 and X3 follow with 1 each, in either
        // order.
        m_Engine.SortData(new VectorDataTester("", target.X, target.Y, target.Z));
        for (var i = 0; i < ResultCount; i++)
            Log.i("Result:" + ((VectorDataTester)m_Engine.GetData(i)!).name);
    }
}
