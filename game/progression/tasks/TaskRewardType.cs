namespace Tovrane.Game;

/// <summary>The kinds of thing that a task unlocks.</summary>
public enum TaskRewardType
{
    Area,
    Floor,
    AnimalSkin,
    BuildSkin,
    Npc,
    Scene,
}
