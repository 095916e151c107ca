namespace Brivo;

/// <summary>Marks a part that an <see cref="AbstractModuleMgr"/> lists by its type name.</summary>
public interface IModule;

/// <summary>A module that is a plain object.</summary>
public abstract class AbstractModule : AbstractCom, IModule;

/// <summary>A module that is a component on its manager's node.</summary>
public abstract class AbstractSceneModule : AbstractSceneCom, IModule;
