namespace Brivo;

/// <summary>A walk over the elements of a container.</summary>
public interface Iterator<out T>
{
    bool HasNext { get; }

    /// <summary>Gives the next element and moves on; the default value when none is left.</summary>
    T? Next { get; }
}

/// <summary>A container that can be walked.</summary>
public interface Iteratable<out T>
{
    Iterator<T> Iterator();
}

/// <summary>Is shown the elements of a list.</summary>
public interface IListVisitor<in T>
{
    void Visit(T data);
}

/// <inheritdoc cref="IListVisitor{T}"/>
public delegate void ListVisitorDelegate<in T>(T data);

/// <summary>A list that shows its elements to a visitor, from first to last.</summary>
public interface IVisitableList<out T>
{
    void Accept(IListVisitor<T> visitor);

    void Accept(ListVisitorDelegate<T> visitor);
}
