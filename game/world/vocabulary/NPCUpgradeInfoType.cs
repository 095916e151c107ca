namespace Tovrane.Game;

/// <summary>The kinds of staff upgrade; the last two digits of an upgrade's id are its kind plus one.</summary>
public enum NPCUpgradeInfoType
{
    NPC_SPEED,
    NPC_OPERATOR_SPEED,
    NPC_PICK_SPEED,
    NPC_PICK_MONEY,
}
