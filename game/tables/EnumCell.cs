namespace Tovrane.Game;

/// <summary>Reads a table cell that names a member of an enumeration.</summary>
internal static class EnumCell
{
    /// <summary>The member with that name or number; null when there is none.</summary>
    public static T? Parse<T>(string cell, bool ignoreCase = false) where T : struct, Enum =>
        !cell.Contains(',') && Enum.TryParse<T>(cell, ignoreCase, out var member) && Enum.IsDefined(member) ? member : null;
}
