/*
 * Builds and loads the default store on first access, unless SetInstance has supplied another
 * before.
 */
namespace Brivo;

/// <summary>Where the one <see cref="IDataRecord"/> is reached.</summary>
public static class DataRecord
{
    private static IDataRecord? s_Record;

    public static IDataRecord S
    {
        get
        {
            if (s_Record is null)
            {
                s_Record = new DataRecord_Default();
                s_Record.Init();
            }

            return s_Record;
        }
    }

    /// <summary>
    /// Null keeps the present record. Init is not called here.
    /// </summary>
    public static void SetInstance(IDataRecord? record) => s_Record = record ?? s_Record;
}
