namespace Brivo;

/// <summary>A callback that a template wires up and that takes a node.</summary>
public delegate void ObjectArgEvent(Node node);
