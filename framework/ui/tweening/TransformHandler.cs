namespace Brivo;

/// <summary>Turns a node about z by an angle that, unlike a rotation, does not wrap round.</summary>
public class TransformHandler(Node target)
{
    public float degreeValue
    {
        get;
        set
        {
            field = value;
            target.LocalRotation = Quaternion.FromEuler(0f, 0f, value);
        }
    }
}
