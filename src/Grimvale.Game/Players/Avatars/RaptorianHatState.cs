namespace Grimvale.Game;

/// <summary>Shows a hat object exactly while the head mesh on its own object wears the Raptorian material.</summary>
public sealed class RaptorianHatState : Component
{
    public SceneObject? go;

    public void SetRaptorianHatState()
    {
        var materials = GetComponent<SkinnedRenderer>()?.SharedMaterials ?? [];
        go.OrNull()?.SetActiveWithChildren(
            materials.Exists(material => material?.Name.StartsWith(Costume.RaptorianHead, StringComparison.Ordinal) == true));
    }
}
