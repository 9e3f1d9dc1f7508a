using Grimvale.Net;

namespace Grimvale.Server;

/// <summary>One room: its seats, its master, its variables and its locks.</summary>
internal sealed class Room(Session creator, Notices notices)
{
    public const int MaxSeats = 2 * TeamSize;

    /// <summary>Seats 0 to 3 are the first team, 4 to 7 the second.</summary>
    private const int TeamSize = 4;

    /// <summary>In the order of their arrival, which is also the order in which they become master.</summary>
    private readonly List<Session> members = [];
    private readonly Dictionary<string, Session> locks = [];
    private readonly string creatorName = creator.Nickname;

    public required int Id { get; init; }

    public required int GroupId { get; init; }

    public required string Name { get; set; }

    public required string Password { get; init; }

    public required string Comment { get; init; }

    /// <summary>The seats, in the order in which they are given out.</summary>
    public required int[] Seats { get; init; }

    public Session Master { get; private set; } = creator;

    public bool Started { get; set; }

    public VariableStore Variables { get; } = new();

    public IReadOnlyList<Session> Members => members;

    public bool IsFull => members.Count == Seats.Length;

    /// <summary>A team room that the cap has made smaller fills its teams in turn, so that both have players.</summary>
    public static int[] PlanSeats(int requested, int cap)
    {
        int capacity = Math.Clamp(Math.Min(requested, cap), 1, MaxSeats);
        bool alternate = requested > TeamSize && capacity < Math.Min(requested, MaxSeats);
        return [.. Enumerable.Range(0, capacity).Select(i => alternate ? (i % 2 * TeamSize) + (i / 2) : i)];
    }

    public RoomDragListResCmd.RoomInfo Describe() => new(
        Id, GroupId, Master.UserId, members.Count, Seats.Length,
        m_state: Started ? RoomDragListResCmd.RoomInfo.Started : 0,
        m_passworded: Password.Length > 0 ? 1 : 0,
        creatorName, Name, Comment);

    public Session? Find(int userId) => members.Find(member => member.UserId == userId);

    public void Broadcast(byte[]? packet)
    {
        foreach (Session member in members)
        {
            member.Send(packet);
        }
    }

    /// <summary>Seats the newcomer. Members come before their variables, since a client drops those of a stranger.</summary>
    public void Admit(Session newcomer)
    {
        Session[] others = [.. members];
        newcomer.Seat = Seats.Except(others.Select(member => member.Seat)).First();
        newcomer.Room = this;
        newcomer.NextRoomVariables.Clear();
        members.Add(newcomer);

        newcomer.Send(notices.Joined(this, newcomer.Seat));
        Array.ForEach(others, member => newcomer.Send(notices.Entered(member)));
        Array.ForEach(others, member => member.Variables.ReplayTo(newcomer));
        Variables.ReplayTo(newcomer);

        byte[]? entered = notices.Entered(newcomer);
        foreach (Session member in others)
        {
            member.Send(entered);
            newcomer.Variables.ReplayTo(member);
        }
    }

    /// <summary>Names a new master only after the leave: the other way round, it would start a room that is no longer full.</summary>
    public void Remove(Session member, CMD notice)
    {
        Broadcast(notices.Numbers(notice, member.UserId));
        Unseat(member);
        if (member == Master && members.Count > 0)
        {
            Master = members[0];
            Broadcast(notices.Numbers(CMD.room_creater_notify, Master.UserId));
        }
    }

    public void Destroy()
    {
        Broadcast(notices.Numbers(CMD.room_destroy_notify));
        Array.ForEach([.. members], Unseat);
    }

    public bool TryLock(Session member, string key) =>
        key.Length <= Limits.LockKeyLength && LocksOf(member).Count < Limits.LocksPerMember && locks.TryAdd(key, member);

    public bool TryUnlock(Session member, string key) => locks.GetValueOrDefault(key) == member && locks.Remove(key);

    private List<string> LocksOf(Session member) => [.. locks.Where(held => held.Value == member).Select(held => held.Key)];

    private void Unseat(Session member)
    {
        members.Remove(member);
        LocksOf(member).ForEach(key => locks.Remove(key));
        member.Room = null;
        member.Variables.Clear();
    }
}
