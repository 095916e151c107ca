namespace Brivo;

/// <summary>The base of a saved record. Its public fields and properties are the keys of its file.</summary>
public class IDataClass : DataDirtyHandler
{
    /// <summary>Fills a record for which there is no file.</summary>
    public virtual void InitWithEmptyData() { }

    /// <summary>Runs once, after the record was loaded or created.</summary>
    public virtual void OnDataLoadFinish() { }
}
