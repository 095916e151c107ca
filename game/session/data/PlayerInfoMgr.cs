using Brivo;

namespace Tovrane.Game;

/// <summary>The holder of the save: making one loads the <see cref="GameData"/> and turns auto-save on.</summary>
public class PlayerInfoMgr : DataClassHandler<GameData>
{
    /// <summary>The dirty flag that every <see cref="GameData"/> shares.</summary>
    public static readonly DataDirtyRecorder dataDirtyRecorder = new();

    public static readonly EventSystem itemEventSystem = new();

    public PlayerInfoMgr()
    {
        Load();
        EnableAutoSave();
    }
}
