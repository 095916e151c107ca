namespace Brivo;

/// <summary>The flag that a record shares with its sub-records, so that a change anywhere marks the whole for saving.</summary>
public class DataDirtyRecorder
{
    private bool m_IsDirty;

    public void SetIsDirty(bool isDirty) => m_IsDirty = isDirty;

    public bool GetIsDirty() => m_IsDirty;
}
