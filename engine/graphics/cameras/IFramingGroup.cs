namespace Stage;

/// <summary>What a <see cref="VirtualCamera"/> keeps in view besides the node that it follows, and in which part of the view.</summary>
public interface IFramingGroup
{
    /// <summary>The part of the view, in viewport fractions from the lower left corner, that nothing lies over.</summary>
    Rect GetClearViewport();

    /// <summary>
    /// Appends the points of the world to keep in the clear part of the view, the most wanted first. Where not all of them fit, the
    /// camera keeps as many as it can from the first on.
    /// </summary>
    /// <returns>
    /// How many of the first points the camera keeps before any of the others. It backs away as far as it may for all of them, but
    /// for the others only as far as they fit.
    /// </returns>
    int CollectPoints(Node followed, List<Vector3> points);

    /// <summary>
    /// Where the thing that a point of the last collection stands for ends, as the count of points up to its last. The camera keeps a
    /// thing whole or leaves it out; unless the group says otherwise, each point is a thing of its own.
    /// </summary>
    int GetEndOfThing(int index) => index + 1;
}
