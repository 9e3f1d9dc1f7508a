namespace Grimvale.Net;

/// <summary>The payload that logs in under a nickname.</summary>
public sealed class SysLoginCmd : SysCmd
{
    public SysLoginCmd(string? account, string? password, string nickname) : base(CMD.sys_login)
    {
        PushText(account);
        PushText(password);
        PushText(nickname);
    }
}
