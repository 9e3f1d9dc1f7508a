namespace Grimvale.Content;

/// <summary>The signs that a network player may wear: a team's ring at the feet, and "MAX" over a gun with a bonus.</summary>
public sealed class NetworkMarkers : IContentModule
{
    public const string RedPath = "Grimvale/Effect/RedTeamRing";
    public const string BluePath = "Grimvale/Effect/BlueTeamRing";

    public void Register(ResourceCatalog catalog)
    {
        catalog.AddTemplate(RedPath, root => AddRing(root, Constant.RedGroupColor));
        catalog.AddTemplate(BluePath, root => AddRing(root, Constant.BlueGroupColor));
        catalog.AddTemplate(PlayerManager.PropsMarkerPath, root =>
            root.AddChild("sign", Vector3.Up * .65f).AddText("MAX", size: .6f).Material.Color = Fx.Gunfire);
    }

    private static void AddRing(SceneObject root, Color team) =>
        root.AddChild("ring", Vector3.Up * .08f).AddDecal(EffectSprite.Ring, team.WithAlpha(.9f), size: 2);
}
