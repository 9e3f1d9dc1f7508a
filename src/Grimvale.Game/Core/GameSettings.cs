using System.Text.Json;

namespace Grimvale.Game;

/// <summary>The optional "settings.json" of the data folder. While an address is empty, the game contacts nobody for it.</summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>This host's settings, read on first use unless they were provided before.</summary>
    public static GameSettings Current => Host.Current.Singleton(static () => Load(Host.Current.DataFolder));

    /// <summary>Serves the server list, campaigns and sales, such as "http://127.0.0.1:9934".</summary>
    public string FileServer { get; init; } = "";

    public string TimeServer { get; init; } = "";

    /// <summary>The room server's host name, until a downloaded server list names another.</summary>
    public string RoomServer { get; init; } = "";

    /// <summary>The key of the packet header cipher; it must equal the room server's, and empty means none.</summary>
    public string HeaderKey { get; init; } = "";

    public string ChatServer { get; init; } = "";

    /// <summary>Serves the ad configuration.</summary>
    public string AdServer { get; init; } = "";

    public string HouseAdPage { get; init; } = "";

    /// <summary>Serves the review, support and forum pages.</summary>
    public string WebHost { get; init; } = "";

    public string StorePage { get; init; } = "";

    public string SiblingStorePage { get; init; } = "";

    /// <summary>The game on the campaign map's small advert, under promotion type A.</summary>
    public string SiblingStorePageA { get; init; } = "";

    /// <summary>The same under promotion type B.</summary>
    public string SiblingStorePageB { get; init; } = "";

    public string SiblingPackageId { get; init; } = "";

    /// <summary>The account that the bank invites the player to follow.</summary>
    public string SocialAccount { get; init; } = "";

    /// <summary>Sixteen characters, for platforms that encipher player data.</summary>
    public string PlayerDataKey { get; init; } = "grimvale-profile";

    /// <summary>The reverse-domain name under which the game is known to servers and stores.</summary>
    public string ProductId { get; init; } = "com.halvexgame.pocketfrontleadpals";

    /// <summary>What the ids of money packs, achievements and leaderboards begin with.</summary>
    public string ProductIdPrefix => ProductId + ".";

    /// <summary>Reads a folder's settings; a file that is missing or faulty gives the defaults.</summary>
    public static GameSettings Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return (File.Exists(path) ? JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), Format) : null) ?? new();
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileFailure(exception))
        {
            Log.Error($"Could not read {path}: {exception.Message}");
            return new GameSettings();
        }
    }
}
