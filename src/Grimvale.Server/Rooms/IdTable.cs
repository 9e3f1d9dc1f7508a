namespace Grimvale.Server;

/// <summary>Hands out the 16-bit ids of users or rooms: from 1, never one in use, and a freed one as late as possible.</summary>
internal sealed class IdTable
{
    private readonly HashSet<int> used = [];
    private int last;

    /// <summary>Always finds one, since there are far fewer connections than ids.</summary>
    public int Take()
    {
        do
        {
            last = (last % ushort.MaxValue) + 1;
        }
        while (!used.Add(last));

        return last;
    }

    public void Release(int id) => used.Remove(id);
}
