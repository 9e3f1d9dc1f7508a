namespace Grimvale.Game;

/// <summary>A product's page in each store, as downloaded files give them.</summary>
public class StoreLinks
{
    public string? apple = "";
    public string? google = "";
    public string? taptap = "";
}
