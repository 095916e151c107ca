namespace Brivo;

/// <summary>One name in the index.</summary>
/// <param name="assetName">The name under which it is queued.</param>
/// <param name="assetType">A bundle, an asset or a scene, as a code of <see cref="eResType"/>.</param>
/// <param name="assetBundleIndex">The place of its bundle in the package; for a bundle, its own.</param>
public sealed record AssetData(string assetName, short assetType, int assetBundleIndex);
