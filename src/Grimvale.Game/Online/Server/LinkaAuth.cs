using System.Text;

namespace Grimvale.Game;

/// <summary>Answers a room server's login challenge, where the platform has an encoder for it.</summary>
public sealed class LinkaAuth
{
    private const int ResponseCapacity = 1024;

    public string Encode(string challenge)
    {
        var encoder = Host.Current.Find<IChallengeEncoder>() ?? throw new NotSupportedException("There is no challenge encoder.");
        var response = new StringBuilder(ResponseCapacity, ResponseCapacity);
        encoder.LinkaAuth_Encode(challenge, response);
        return response.ToString();
    }
}

/// <summary>The platform's encoder of login challenges.</summary>
public interface IChallengeEncoder
{
    void LinkaAuth_Encode(string challenge, StringBuilder response);
}
