/*
 * Names scene anchors whose implicit values run from 0 for ANIMAL_ROOT to 17 for FURNISH_POINT;
 * inserting or reordering members renumbers those that follow.
 */
namespace Tovrane.Game;

/// <summary>The scene anchors that every animal type has.</summary>
public enum AllAnimalPositionType
{
    ANIMAL_ROOT,
    ANIMAL_SPAWN_TRANS,
    ANIMAL_LEAVE_TRANS,
    NPCPANEL_TRANS,
    ILLNPCPANEL_TRANS,
    SHOPPANEL_TRANS,
    NPC_IDEL_TRAN,
    NPC_ILL_IDEL_TRAN,
    NPC_SPAWN_TRANS,
    NPC_ILL_SPAWN_TRANS,
    GARBAGE_TRANS,
    FOOD_POINT,
    WATER_POINT,
    CURE_POINT,
    MAIN_POINT,
    HSP_POINT,
    ALBUM_POINT,
    FURNISH_POINT,
}
