namespace Grimvale.Net;

/// <summary>The members of one room, in the order in which they became known.</summary>
public class LinkaUserManager(LinkaRoom room)
{
    private readonly OrderedDictionary<int, LinkaUser> usersById = [];

    public LinkaRoom Room => room;

    public int UserCount => usersById.Count;

    public bool ContainsUserId(int id) => usersById.ContainsKey(id);

    public bool ContainsUser(LinkaUser user) => ContainsUserId(user.Id);

    public LinkaUser? GetUserById(int id) => usersById.GetValueOrDefault(id);

    /// <summary>Adds the user unless its id is held already.</summary>
    public virtual void AddUser(LinkaUser user) => usersById.TryAdd(user.Id, user);

    public void AddUserInternal(LinkaUser user) => usersById[user.Id] = user;

    public virtual void RemoveUser(LinkaUser user) => RemoveUserById(user.Id);

    public void RemoveUserById(int id) => usersById.Remove(id);

    public List<LinkaUser> GetUserList() => [.. usersById.Values];

    public void ClearAll() => usersById.Clear();
}
