namespace Brivo;

/// <summary>A manager of which there is one.</summary>
public interface ISingleton
{
    /// <summary>Runs once, right after the instance was created.</summary>
    void OnSingletonInit();
}
