namespace Grimvale.Game;

/// <summary>Counts pending operations and runs a callback when the last of them has finished.</summary>
public sealed class SynchronizeLock
{
    private int callTimes = 1;
    private long lockNum;
    private Action? callback;

    public void SetCallback(Action? action) => callback = action;

    public void SetCallTimes(int times) => callTimes = times;

    public void Lock(uint count) => lockNum += count;

    public void Unlock(uint count)
    {
        lockNum = Math.Max(0, lockNum - count);
        if (lockNum == 0 && callTimes >= 1 && callback != null)
        {
            callTimes--;
            callback();
        }
    }
}
