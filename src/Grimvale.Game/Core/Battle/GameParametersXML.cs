using System.Xml.Linq;

namespace Grimvale.Game;

/// <summary>Reads the optional resource "config.xml" through; no value of it is kept.</summary>
public sealed class GameParametersXML
{
    public void Load()
    {
        if (Resources.Find<string>("config.xml") is { } text)
            XDocument.Parse(text);
    }
}
