namespace Tovrane.Game;

/// <summary>The component that controls a loaded scene.</summary>
public interface ISceneCtrller
{
    void Init();

    void Tick(float deltaTime);

    void Clean();

    void RegisterEvts();

    void UnRegisterEvts();
}
