/*
 * Logs in to a running RoomServer to show that CreateClient takes the header key from the provided
 * GameSettings, and that disposing of the host closes the client and clears LinkaConnection.
 */
namespace Grimvale.Tests;

public class LinkaConnectionTests : EngineTest
{
    [Fact]
    public void TheClientUsesTheHeaderKeyOfTheSettingsAndIsClosedOnQuit()
    {
        using var server = RoomServer.Start(new() { HeaderKey = Wire.Key });
        // Must come before CreateClient, which is given no key.
        Host.Provide(new GameSettings { HeaderKey = Wire.Key });
        var client = LinkaConnection.Connection = LinkaConnection.CreateClient();
        client.Connect("127.0.0.1", server.Port);
        server.Settle(client);
        client.Send(new LoginRequest("Ranger"));
        server.Settle(client);
        client.Update(0);
        Assert.Equal("Ranger", client.Myself?.Name);

        Host.Dispose();
        Assert.False(client.IsContected());
        Assert.False(LinkaConnection.IsInitialized);
    }
}
