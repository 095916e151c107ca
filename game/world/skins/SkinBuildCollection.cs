namespace Tovrane.Game;

/// <summary>The scene's decoration models, by animal type.</summary>
[Copied]
public class SkinBuildCollection
{
    public List<SkinBuild> skinBuildList = [];

    public SkinBuild this[AnimalType type] => skinBuildList[(int)type];
}

/// <summary>One wing's decoration models, by <see cref="BuildSkinType"/>.</summary>
[Copied]
public class SkinBuild
{
    /// <summary>What the camera looks at while the store is open.</summary>
    public Node buildCameraTrans = null!;

    public List<SkinBuildModel> skinBuildModelsList = [];

    public SkinBuildModel this[BuildSkinType type] => skinBuildModelsList[(int)type];
}

/// <summary>The models that can fill one decoration slot.</summary>
[Copied]
public class SkinBuildModel
{
    /// <summary>Its children are the models, each named with its skin id.</summary>
    public Node skinModelRoot = null!;

    /// <summary>Plays when a decoration is put on.</summary>
    public ParticleEmitter fx = null!;
}
