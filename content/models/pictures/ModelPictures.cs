namespace Tovrane.Content;

/// <summary>
/// Square pictures of real models for the panels, outlined like the icons. Nothing is built or rendered until a picture is drawn.
/// </summary>
public static class ModelPictures
{
    /// <summary>Shows a model that faces -z, as furniture does, from a little to its side.</summary>
    public const float FurnitureYaw = 25f;

    private const float FurniturePitch = 24f;
    private const float PortraitYaw = 214f;
    private const float PersonYaw = 196f;
    private const float PortraitPitch = 10f;

    /// <summary>The picture is named by the skin id, by which the album finds it.</summary>
    public static Sprite OfBreed(int skinId) =>
        Cached($"{skinId}", () => Flatten(Breeds.Template(skinId)).Rounded(), PortraitYaw, PortraitPitch);

    /// <summary>The picture of one of the <see cref="People"/>.</summary>
    internal static Sprite OfPerson(string key, Func<PersonRig> build) =>
        Cached(key, () => Flatten(Assets.BuildTemplate(() => build().Node)), PersonYaw, PortraitPitch);

    /// <summary>The picture of a mesh that is turned by <paramref name="yaw"/>. The same key gives the same picture.</summary>
    public static Sprite Of(string key, Func<Mesh> build, float yaw = FurnitureYaw) => Cached(key, build, yaw, FurniturePitch);

    /// <summary>The picture of the active meshes at and below a node, which is built as a template.</summary>
    public static Sprite Of(string key, Func<Node> build, float yaw = FurnitureYaw) =>
        Of(key, () => Flatten(Assets.BuildTemplate(build)), yaw);

    private static Sprite Cached(string key, Func<Mesh> build, float yaw, float pitch)
    {
        var pictures = Host.Current.Get<Cache>().Pictures;
        if (pictures.TryGetValue(key, out var known) && known.IsAlive())
            return known;

        var turn = Matrix4x4.CreateRotationY(yaw * Maths.Deg2Rad) * Matrix4x4.CreateRotationX(-pitch * Maths.Deg2Rad);
        return pictures[key] = new ModelSprite(() => build().Placed(turn)) { Name = key };
    }

    private static Mesh Flatten(Node root)
    {
        var merger = new MeshMerger();
        Collect(root);
        return merger.ToMesh();

        void Collect(Node node)
        {
            if (node.Get<MeshView>() is { IsVisible: true, Mesh: { } mesh } view)
                merger.Add(mesh, node.WorldMatrix, view.Tint * (view.Material?.Color ?? Color.White));

            foreach (var child in node.Children.Where(child => child.Active))
                Collect(child);
        }
    }

    private sealed class Cache : AbstractSystem
    {
        public Dictionary<string, Sprite> Pictures { get; } = [];
    }
}
