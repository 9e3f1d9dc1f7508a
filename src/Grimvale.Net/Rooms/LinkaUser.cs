/*
 * Keeps one user's identity, seat and variables, all reset by Init, which the constructor also
 * uses. A room files its members under Id, so giving a member another id through Init leaves it
 * under the old key.
 */
namespace Grimvale.Net;

/// <summary>A logged-in user: the local one, or another member of the room.</summary>
public sealed class LinkaUser : LinkaVariableHolder<LinkaUserVarType>
{
    public const int NoSeat = -1;

    public LinkaUser(int id, string name, bool isItMe = false) => Init(id, name, isItMe);

    public int Id { get; private set; }

    public string Name { get; private set; } = "";

    public int SitIndex { get; private set; }

    public bool IsItMe { get; private set; }

    public void Init(int id, string name, bool isItMe)
    {
        Id = id;
        Name = name;
        IsItMe = isItMe;
        SitIndex = NoSeat;
        GetVariables().Clear();
    }

    public void SetIndex(int index) => SitIndex = index;

    /// <summary>
    /// Compares ids only, so another instance with this Id counts too.
    /// </summary>
    public bool IsJoinedInRoom(LinkaRoom room) => room.ContainsUser(this);

    public override string ToString() => $"[User: {Name}, Id: {Id}, isMe: {IsItMe}]";
}
