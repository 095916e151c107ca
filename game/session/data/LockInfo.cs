namespace Tovrane.Game;

/// <summary>The saved state of an area's lock.</summary>
public class LockInfo
{
    public int LockID;

    /// <summary>What is still due; the lock is open at 0 or below.</summary>
    public int CurMoney;

    /// <summary>The full price.</summary>
    public int MaxMoney;

    public LockInfo()
    {
    }

    public LockInfo(int id, int curMoney, int maxMoney) => (LockID, CurMoney, MaxMoney) = (id, curMoney, maxMoney);
}
