/*
 * Hangs each sound on a named child of the config's own object, so the fields hold sources in the
 * scene and not templates, and no catalog is needed.
 */
namespace Grimvale.Content;

public static partial class BattleRegistry
{
    static partial void FillSounds(GameConfigScript config)
    {
        config.UIClickAudio = Source(config, "Click", CueSounds.Click);
        config.UIPlayerSpeedUp = Source(config, "Sprint", CueSounds.SpeedUp);
        config.BulletShellHitFloorAudio01 = Source(config, "Shell01", BattleSounds.Shell(1));
        config.BulletShellHitFloorAudio02 = Source(config, "Shell02", BattleSounds.Shell(2));
    }

    private static SoundSource Source(GameConfigScript config, string name, Sfx sound) => sound.AttachTo(config.Object.AddChild(name));
}
