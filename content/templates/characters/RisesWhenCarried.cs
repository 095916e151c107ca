namespace Tovrane.Content;

/// <summary>Lifts an animal's bubble while the animal is carried, so that it does not cover the carrier's face.</summary>
internal sealed class RisesWhenCarried : Component
{
    private const float Rise = 0.9f;
    private const float Speed = 4f;

    private float m_RestHeight;

    protected override void WhenCreated() => m_RestHeight = Node.LocalPosition.Y;

    protected override void EachFrameLate()
    {
        var place = Node.LocalPosition;
        var height = m_RestHeight + (Node.GetInParents<CarryingHands>() is null ? 0f : Rise);
        if (place.Y != height)
            Node.LocalPosition = place.WithY(Maths.MoveTowards(place.Y, height, Speed * Time.Delta));
    }
}
