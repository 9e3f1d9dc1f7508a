namespace Grimvale.Game;

public sealed partial class NLoginScript : Component // PENDING
{
    public LinkaObject? linka; // PENDING
    public bool shuttingDown; // PENDING
    public int m_iLeaveroomReason = -1; // PENDING
    public void Connect() { } // PENDING
    public void DisConnect() { } // PENDING
    public void ReqLogin(string name) { } // PENDING
    public void ReqAutoJoinRoom() { } // PENDING
    public void ReqLeaveroom() { } // PENDING
    public void ReqStartGame(int level) { } // PENDING
    public void OnConnectionLost(object evt) { } // PENDING
    public void ConnectionLostEvent() { } // PENDING
    public void ConnectionKilledEvent() { } // PENDING
    public void ConnectionTimeOut() { } // PENDING
    public void ConectionBeatTimeOut() { } // PENDING
}
