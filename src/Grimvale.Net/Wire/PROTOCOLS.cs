namespace Grimvale.Net;

/// <summary>The protocol field of a header; <c>version</c> is the value of its version field.</summary>
public enum PROTOCOLS
{
    none = 0,
    sys = 1,
    room = 2,

    version = 1,
}
