namespace Grimvale.Net;

/// <summary>Logs in under a nickname.</summary>
public sealed class LoginRequest(string userName, string? password = null, string? account = null)
    : LinkaRequest(RequestType.Login, new SysLoginCmd(account, password, userName).MakePacket());
