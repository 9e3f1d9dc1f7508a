namespace Grimvale.Net;

/// <summary>The answer to an unlock request.</summary>
public sealed class RoomUnlockResCmd : LockResultCmd
{
    public enum Result { ok, error }

    protected override Enum ToResult(ushort code) => (Result)code;
}
