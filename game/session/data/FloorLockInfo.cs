using System.Text.Json.Serialization;

namespace Tovrane.Game;

/// <summary>The saved state of a floor's lock, which is paid in coins or keys.</summary>
public class FloorLockInfo : LockInfo
{
    [JsonPropertyOrder(1)]
    public NeedItemType needItemType;

    public FloorLockInfo()
    {
    }

    public FloorLockInfo(int id, int curMoney, int maxMoney, NeedItemType itemType) : base(id, curMoney, maxMoney) =>
        needItemType = itemType;
}
