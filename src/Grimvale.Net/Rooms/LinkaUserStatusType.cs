namespace Grimvale.Net;

/// <summary>The keys of user status values: plain numbers, none of them named.</summary>
public enum LinkaUserStatusType
{
}
