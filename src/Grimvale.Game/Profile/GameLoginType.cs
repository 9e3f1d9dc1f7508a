namespace Grimvale.Game;

/// <summary>The kind of account that the player logs in with.</summary>
public enum GameLoginType
{
    LoginType_Local,
    LoginType_Facebook,
    LoginType_GameCenter,
}
