namespace Grimvale.Game;

/// <summary>Makes the objects that services live on.</summary>
internal static class Lasting
{
    /// <summary>A component on a new object that outlives scenes.</summary>
    public static T Create<T>(string? name = null) where T : Component, new()
    {
        var carrier = Scene.Create(name ?? typeof(T).Name);
        carrier.SurvivesLoad = true;
        return carrier.AddComponent<T>();
    }
}
