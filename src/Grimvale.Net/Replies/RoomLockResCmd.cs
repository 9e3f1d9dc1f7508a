namespace Grimvale.Net;

/// <summary>The answer to a lock request.</summary>
public sealed class RoomLockResCmd : LockResultCmd
{
    public enum Result { ok, error }

    protected override Enum ToResult(ushort code) => (Result)code;
}
