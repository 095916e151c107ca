using Brivo;

namespace Tovrane.Game;

/// <summary>Keeps a working copy of the equipped decorations, so that the store can show one without saving it.</summary>
public class BuildSkinMgr : TSingleton<BuildSkinMgr>
{
    private BuildSkinData m_BuildSkinData = null!;

    public BuildSkinInfo this[AnimalType animalType] => m_BuildSkinData[animalType];

    public void Init() => SyncRealData();

    public void SyncRealData() => m_BuildSkinData = Shop.Data.BuildSkinData_Clone();

    public int GetBuildSkinInfoByAnimalType(AnimalType animalType, BuildSkinType buildSkinType) => this[animalType][buildSkinType];

    public void EquipSkin(AnimalType animalType, BuildSkinType buildSkinType, int id)
    {
        Shop.Data.EquipSkin(animalType, buildSkinType, id);
        EquipSkinPreview(animalType, buildSkinType, id);
    }

    /// <summary>Dresses the scene without touching the save.</summary>
    public void EquipSkinPreview(AnimalType animalType, BuildSkinType buildSkinType, int id)
    {
        this[animalType][buildSkinType] = id;
        UpdateSkinShow(animalType, buildSkinType, id);
    }

    /// <summary>Drops a preview and shows the saved choice again.</summary>
    public void ResetSkin(AnimalType animalType)
    {
        m_BuildSkinData[animalType] = Shop.Data.buildSkinData[animalType].Clone();
        Shop.Scene.UpdateAnimalBuildSkinShow(animalType);
    }

    /// <summary>Makes a preview the saved choice.</summary>
    public void SaveSkin(AnimalType animalType)
    {
        Shop.Data.buildSkinData[animalType] = this[animalType].Clone();
        Shop.Data.SetDataDirty();
    }

    public void UpdateSkinShow(AnimalType animalType, BuildSkinType buildSkinType, int id) =>
        Shop.Scene.UpdateSpecifyBuildSkinShow(animalType, buildSkinType, id);

    public void UpdateAllSkinShow()
    {
        for (var type = AnimalType.DOG; type <= AnimalType.ALPACA; type++)
            Shop.Scene.UpdateAnimalBuildSkinShow(type);
    }
}
