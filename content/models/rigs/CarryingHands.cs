namespace Tovrane.Content;

/// <summary>Marks the node below which a person carries an animal, so that the animal's rig lets its legs dangle.</summary>
internal sealed class CarryingHands : Component;
