namespace Tovrane.Game;

/// <summary>A part of the world that the gaming scene's controller creates, ticks and cleans.</summary>
public interface IGameModule
{
    void Init(ISceneCtrller ctrller);

    void Tick(float deltaTime);

    void Clean();

    void RegisterEvts();

    void UnRegisterEvts();
}
