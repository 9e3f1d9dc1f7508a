namespace Grimvale.Net;

/// <summary>The client's picture of a room: one entry of a room list, or the joined room with its members.</summary>
public sealed class LinkaRoom : LinkaVariableHolder<LinkaRoomVarType>
{
    private readonly LinkaUserManager userManager;

    public LinkaRoom(int id, string name, int groupId = 0)
    {
        userManager = new LinkaUserManager(this);
        Init(id, name, groupId);
    }

    public int Id { get; private set; }

    public int GroupId { get; private set; }

    public string Name { get; set; } = "";

    public string CreaterName { get; set; } = "";

    public string Commnet { get; set; } = "";

    public bool IsJoined { get; set; }

    public bool IsGaming { get; set; }

    public bool IsPasswordProtected { get; set; }

    public LinkaUser? RoomMaster { get; set; }

    public int RoomMasterID { get; set; }

    public int MaxUsers { get; set; }

    /// <summary>The members known here once the room is joined; before that, the count that the room list gave.</summary>
    public int UserCount
    {
        get => IsJoined ? userManager.UserCount : field;
        set;
    }

    public List<LinkaUser> UserList => userManager.GetUserList();

    public static LinkaRoom FromRoomInfo(RoomDragListResCmd.RoomInfo info) => new(info.m_room_id, info.m_room_name, info.m_group_id)
    {
        IsPasswordProtected = info.m_passworded != 0,
        UserCount = info.m_online_user,
        MaxUsers = info.m_max_user,
        IsGaming = info.m_state == RoomDragListResCmd.RoomInfo.Started,
        CreaterName = info.m_creater_name,
        Commnet = info.m_comment,
        RoomMasterID = info.m_master_id,
    };

    public void Init(int id, string name, int groupId)
    {
        Id = id;
        Name = name;
        GroupId = groupId;
        IsJoined = false;
        UserCount = 0;
        GetVariables().Clear();
        userManager.ClearAll();
    }

    public void Joined() => IsJoined = true;

    public LinkaUser? GetUserById(int id) => userManager.GetUserById(id);

    public void AddUser(LinkaUser user) => userManager.AddUser(user);

    public void RemoveUser(LinkaUser user) => userManager.RemoveUser(user);

    public bool ContainsUser(LinkaUser user) => userManager.ContainsUser(user);

    public override string ToString() => $"[Room: {Name}, Id: {Id}, GroupId: {GroupId}]";

    /// <summary>Adds a user who has entered, and recognises the master in it.</summary>
    internal void Admit(LinkaUser user)
    {
        AddUser(user);
        if (user.Id == RoomMasterID)
        {
            RoomMaster = GetUserById(user.Id);
        }
    }
}
