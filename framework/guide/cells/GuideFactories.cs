namespace Brivo;

/// <summary>Makes objects of one family by the names that the guide tables call them.</summary>
public abstract class AbstractGuideFactory<TFactory, TProduct> : TSingleton<TFactory>
    where TFactory : AbstractGuideFactory<TFactory, TProduct>, new()
    where TProduct : class
{
    private readonly Dictionary<string, Func<TProduct>> m_CreatorMap = [];

    /// <summary>Null for an unknown name.</summary>
    public TProduct? Create(string name) => m_CreatorMap.GetValueOrDefault(name)?.Invoke();

    /// <summary>Registers a class under its simple name, unless it cannot be made without arguments.</summary>
    internal void Register(Type type)
    {
        if (!type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is { } constructor)
            Add(type.Name, () => (TProduct)constructor.Invoke(null));
    }

    /// <summary>A name that is taken keeps its first creator.</summary>
    protected void Add(string name, Func<TProduct> creator)
    {
        if (!m_CreatorMap.TryAdd(name, creator))
            Log.w("Already Add Creator for :" + name);
    }
}

/// <summary>Makes the commands of guide steps.</summary>
public class GuideCommandFactory : AbstractGuideFactory<GuideCommandFactory, AbstractGuideCommand>
{
    public delegate AbstractGuideCommand GuideCommandCreator();

    public void RegisterCreator(string name, GuideCommandCreator creator) => Add(name, creator.Invoke);
}

/// <summary>Makes the triggers of guides and steps.</summary>
public class GuideTriggerFactory : AbstractGuideFactory<GuideTriggerFactory, ITrigger>
{
    public delegate ITrigger GuideTriggerCreator();

    public void RegisterCreator(string name, GuideTriggerCreator creator) => Add(name, creator.Invoke);
}

/// <summary>Makes the objects among a row's common parameters.</summary>
public class RuntimeParamFactory : AbstractGuideFactory<RuntimeParamFactory, IRuntimeParam>
{
    public delegate IRuntimeParam RuntimeParamCreator();

    public void RegisterCreator(string name, RuntimeParamCreator creator) => Add(name, creator.Invoke);
}
