namespace Brivo;

/// <summary>Compares two indexes.</summary>
public static class ABUnitHelper
{
    /// <summary>The bundles of the new index that are changed and younger, and on request those that the old one lacks.</summary>
    public static List<ABUnit>? CalculateLateList(AssetDataTable? oldData, AssetDataTable? newData, bool addNew)
    {
        if (oldData is null || newData is null)
            return null;

        return [.. Enumerable.Reverse(newData.GetAllABUnit()).Where(IsLate)];

        bool IsLate(ABUnit unit) =>
            oldData.GetABUnit(unit.abName) is { } old ? old.md5 != unit.md5 && old.buildTime < unit.buildTime : addNew;
    }
}
