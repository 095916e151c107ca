/*
 * Holds the scene nodes of one wing and finds them by kind. GamePlayRoot picks the set by animal
 * type and then asks Find for the node; a null from Find makes it log an error.
 */
using static Tovrane.Game.AllAnimalPositionType;

namespace Tovrane.Game;

/// <summary>The anchors of one animal type's wing.</summary>
[Copied]
public class AllAnimalPosition
{
    /// <summary>
    /// The key of the set. The search takes the first match, so a second set of the same type would
    /// not be reached.
    /// </summary>
    public AnimalType m_AnimalType;
    public Node m_AnimalRoot = null!;
    public Node[] m_AnimalSpawnTrans = [];
    public Node[] m_AnimalLeaveTrans = [];
    public Node m_NpcPanelTrans = null!;
    public Node m_NpcIllPanelTrans = null!;
    public Node m_ShopPanelTrans = null!;
    public Node m_NpcIdleTrans = null!;
    public Node m_NpcILLIdleTrans = null!;
    public Node m_NpcSpawnTrans = null!;
    public Node m_NpcILLSpawnTrans = null!;
    public Node[] m_GarbageTrans = [];
    public FoodPoint m_FoodPoint = null!;
    public WaterPoint m_WaterPoint = null!;

    /// <summary>Indexed by <see cref="AnimalCureType"/>; null for a cure that the wing does not stock.</summary>
    public Node?[] m_AnimalCureTrans = [];

    public Node m_MainPoint = null!;
    public Node m_HspPoint = null!;
    public Node m_AlbumPoint = null!;
    public Node m_FurnishPoint = null!;

    /// <summary>
    /// The index matters only for the spawn, leave, garbage and cure kinds, where one outside the
    /// array gives null instead of throwing: with three garbage nodes, 2 gives the last and 3 gives
    /// null. Food and water go through their component, which must be set.
    /// </summary>
    internal Node? Find(AllAnimalPositionType type, int index) => type switch
    {
        ANIMAL_ROOT => m_AnimalRoot,
        ANIMAL_SPAWN_TRANS => m_AnimalSpawnTrans.ElementAtOrDefault(index),
        ANIMAL_LEAVE_TRANS => m_AnimalLeaveTrans.ElementAtOrDefault(index),
        NPCPANEL_TRANS => m_NpcPanelTrans,
        ILLNPCPANEL_TRANS => m_NpcIllPanelTrans,
        SHOPPANEL_TRANS => m_ShopPanelTrans,
        NPC_IDEL_TRAN => m_NpcIdleTrans,
        NPC_ILL_IDEL_TRAN => m_NpcILLIdleTrans,
        NPC_SPAWN_TRANS => m_NpcSpawnTrans,
        NPC_ILL_SPAWN_TRANS => m_NpcILLSpawnTrans,
        GARBAGE_TRANS => m_GarbageTrans.ElementAtOrDefault(index),
        FOOD_POINT => m_FoodPoint.Node,
        WATER_POINT => m_WaterPoint.Node,
        CURE_POINT => m_AnimalCureTrans.ElementAtOrDefault(index),
        MAIN_POINT => m_MainPoint,
        HSP_POINT => m_HspPoint,
        ALBUM_POINT => m_AlbumPoint,
        FURNISH_POINT => m_FurnishPoint,
        _ => null,
    };
}
