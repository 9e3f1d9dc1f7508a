using static Grimvale.Game.Avatar;

namespace Grimvale.Content;

/// <summary>The player's templates, for battle and for the menus, and the materials of the suits.</summary>
public sealed class HeroContent : IContentModule
{
    /// <summary>The local player and the sidekick.</summary>
    public const string PlayerPath = "Grimvale/Player/Player";

    /// <summary>The copy of another player in a network battle.</summary>
    public const string RemotePlayerPath = "Grimvale/Player/RemotePlayer";

    public const string PreviewPath = PlayerUIShow.TemplatePath;

    private const float BodyRadius = .45f, BodyHeight = 2, BarHeight = 3.15f, ShadowHalo = .22f;

    public void Register(ResourceCatalog catalog)
    {
        foreach (string name in Hero.Wardrobe.MaterialNames)
        {
            catalog.Add(Costume.PlainFolder + name, () => Hero.SuitMaterial(name));
            catalog.Add(Costume.TransmogrifyFolder + name, () => Hero.SuitMaterial(name, transmogrified: true));
        }

        catalog.AddTemplate(PlayerPath, root => BuildFighter(root, PhysicsLayer.PLAYER, showsHealth: false)
            .AddComponent<NetworkTransformSender>());
        catalog.AddTemplate(RemotePlayerPath, root => BuildFighter(root, PhysicsLayer.PVPMODE_PLAYER, showsHealth: true)
            .FollowNetworkPoses());
        catalog.AddTemplate(PreviewPath, HeroPreview.Build);
    }

    private static SceneObject BuildFighter(SceneObject root, int layer, bool showsHealth)
    {
        Hero.Build(root, AvatarSuiteType.Driver, AvatarSuiteType.Driver, ShadowHalo);
        root.AddComponent<CharacterMover>().Stand(BodyRadius, BodyHeight);
        root.AddHealthBar(BarHeight).SetActiveWithChildren(showsHealth);
        root.AddSounds(
            (AudioName.DEAD, Voice.Hero.Death()),
            (AudioName.SWITCH, BattleSounds.SwitchWeapon),
            (AudioName.GETITEM, CueSounds.Pickup));

        // Only the root takes the layer: the pages' cameras draw all that is on layer 8.
        (root.Tag, root.Layer) = ("Player", layer);
        return root;
    }
}
