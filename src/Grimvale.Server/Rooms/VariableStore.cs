using Grimvale.Net;

namespace Grimvale.Server;

/// <summary>The variables of a room or a user, each kept as the notice that announced it, ready for late joiners.</summary>
internal sealed class VariableStore
{
    private readonly OrderedDictionary<(CMD Kind, int Key), byte[]> notices = [];

    public void Set(CMD kind, int key, byte[] notice)
    {
        if (notices.Count == Limits.VariablesPerOwner && !notices.ContainsKey((kind, key)))
        {
            throw new ProtocolViolation("too many variables");
        }

        notices[(kind, key)] = notice;
    }

    public void Clear() => notices.Clear();

    public void CopyTo(VariableStore target)
    {
        foreach (((CMD kind, int key), byte[] notice) in notices)
        {
            target.Set(kind, key, notice);
        }
    }

    public void ReplayTo(Session listener)
    {
        foreach (byte[] notice in notices.Values)
        {
            listener.Send(notice);
        }
    }
}
