namespace Stage;

/// <summary>
/// On a private field: <see cref="Node.Instantiate(Node?)"/> copies it as it does public and internal ones.
/// On a plain class: a field of this class is copied deeply instead of being passed over.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class CopiedAttribute : Attribute;

/// <summary>Marks run-time state that a copy starts afresh, although it is public or internal.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;
