namespace Brivo;

/// <summary>An actor whose modules can be looked up by their short type name.</summary>
public abstract class AbstractModuleMgr : AbstractActor
{
    private readonly Dictionary<string, IModule> m_ModuleMgrMap = [];

    public IModule? GetModule(string name) => m_ModuleMgrMap.GetValueOrDefault(name);

    protected override void OnAddCom(ICom com)
    {
        if (com is not IModule module)
            return;

        var name = com.GetType().Name;
        if (m_ModuleMgrMap.TryAdd(name, module))
            OnModuleRegister(module);
        else
            Log.e("ModuleMgr Already Add Module:" + name);
    }

    protected virtual void OnModuleRegister(IModule module) { }
}
