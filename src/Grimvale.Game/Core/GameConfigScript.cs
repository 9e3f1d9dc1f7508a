namespace Grimvale.Game;

/// <summary>A battle scene's registry of the templates, textures and sound sources that the rules use.</summary>
public sealed class GameConfigScript : Component
{
    /// <summary>The highest gun type, up to which the gun arrays have a slot; a type added last needs no other count.</summary>
    public static readonly WeaponType LastGun = Enum.GetValues<WeaponType>().Max();

    /// <summary>The highest enemy type, up to which <see cref="enemy"/> has a slot.</summary>
    public static readonly EnemyType LastEnemy = Enum.GetValues<EnemyType>().Max();

    // The player.
    public SceneObject? player;
    public SceneObject? playerUIShow;
    public SceneObject? mapData;
    public Texture? reticle;

    // Blood and hits.
    public SceneObject? hitBlood;
    public SceneObject? deadBlood;
    public SceneObject? deadFoorblood;
    public SceneObject? deadFoorblood2;
    public SceneObject? hitParticles01;
    public SceneObject? hitParticles02;
    public SceneObject? hitParticles03;
    public SceneObject? hitParticles04;

    // Projectiles and explosions.
    public SceneObject? projectile;
    public SceneObject? rocketExlposion;
    public SceneObject? Exlposion01;
    public SceneObject? Exlposion02;
    public SceneObject? Exlposion03;
    public SceneObject? rpgFloor;
    public SceneObject? laser;
    public SceneObject? laserHit;

    // Shells and suits.
    public SceneObject? BulletShell01;
    public SceneObject? BulletShell02;
    public SceneObject? BulletShell03;
    public SceneObject? AvatarGladiatorEffect;

    // Map objects.
    public SceneObject? woodBoxes;
    public SceneObject? woodExplode;
    public SceneObject? boomerExplosion;
    public SceneObject? Jerrican;
    public SceneObject? JerricanExplodeFloor;
    public SceneObject? JerricanExplodeAudio;
    public SceneObject? FragGrenade;
    public SceneObject? StormGrenade;

    // Enemy fire.
    public SceneObject? swatGunFire;
    public SceneObject? swatBullet;
    public SceneObject? boomerBurst;
    public SceneObject? hunterGunFire;
    public SceneObject? hunterBullet;
    public SceneObject? hunterBulletRed;
    public SceneObject? zombieLaserLine;
    public Texture? zombieLaserLineTex1;
    public Texture? zombieLaserLineTex2;
    public SceneObject? infecterBullet;
    public SceneObject? infecterBulletBlue;
    public SceneObject? trackerGunFire;
    public SceneObject? trackerShells;
    public SceneObject? turreterGunFire;
    public SceneObject? turreterCannonShells;

    // The spore boss.
    public SceneObject? SporeParticles01;
    public SceneObject? SporeParticles02;
    public SceneObject? SporeParticles03;
    public SceneObject? SporeParticles04;
    public SceneObject? SporeParticles05;
    public SceneObject? SporeParticles06;
    public SceneObject? SporeParticles07;
    public SceneObject? SporeParticles08;
    public SceneObject? SporeParticles09;
    public SceneObject? SporeParticles10;
    public SceneObject? SporeParticles11;
    public SceneObject? HunterIIAttackParticles;
    public SceneObject? SporeChild;
    public SceneObject? SporeThorn;

    // Sound sources of the scene.
    public SoundSource? UIClickAudio;
    public SoundSource? UIPlayerSpeedUp;
    public SoundSource? BulletShellHitFloorAudio01;
    public SoundSource? BulletShellHitFloorAudio02;

    // The scene's own object that holds the exit doors, in survival.
    public SceneObject? SurvivalModeExitDoor_Parent;

    // Indexed by gun or enemy type, less one.
    public SceneObject?[] weapons = new SceneObject?[(int)LastGun];
    public SceneObject?[] weaponBullets = new SceneObject?[(int)LastGun];
    public SceneObject?[] weaponBulletHitParticles = new SceneObject?[(int)LastGun];
    public SceneObject?[] enemy = new SceneObject?[(int)LastEnemy];

    public SceneObject?[] machines = new SceneObject?[3];
    public SceneObject?[] maps = new SceneObject?[2];
    public SceneObject?[] levels = new SceneObject?[10];
    public SceneObject?[] items = new SceneObject?[10];
}
