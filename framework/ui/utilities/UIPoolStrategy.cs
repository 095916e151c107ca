namespace Brivo;

/// <summary>Keeps pooled UI items on the hidden layer while they wait.</summary>
public class UIPoolStrategy : TSingleton<UIPoolStrategy>, ISceneObjectPoolStrategy
{
    public void ProcessContainer(Node container) => UITools.SetSceneObjectLayer(container, Layers.HiddenUi);

    public void OnAllocate(Node item) => UITools.SetSceneObjectLayer(item, Layers.Ui);

    public void OnRecycle(Node item) => UITools.SetSceneObjectLayer(item, Layers.HiddenUi);
}
