namespace Grimvale.Game;

// The guns whose shot is the common one: their rows in GunTable are all that sets them apart.

/// <summary>The twin pistols.</summary>
public sealed class Beretta_33(GunTraits traits) : Gun(traits);

/// <summary>The first rifle.</summary>
public sealed class GrewCar_15(GunTraits traits) : Gun(traits);

/// <summary>The twin machine pistols.</summary>
public sealed class UZI_E(GunTraits traits) : Gun(traits);

/// <summary>The marksman's rifle.</summary>
public sealed class Springfield_9mm(GunTraits traits) : Gun(traits);

/// <summary>The twin compact guns, which light the floor in network play only.</summary>
public sealed class Barrett_P90(GunTraits traits) : Gun(traits);

/// <summary>The gauss rifle: a fast slug that goes through a whole queue.</summary>
public sealed class ParkerGaussRifle(GunTraits traits) : Gun(traits);

/// <summary>The twin heavy pistols.</summary>
public sealed class SimonovPistol(GunTraits traits) : Gun(traits);

/// <summary>The splitter, three bolts to a shot.</summary>
public sealed class BarrettSplitIII(GunTraits traits) : Gun(traits);

/// <summary>The rocket launcher, whose rockets burst.</summary>
public sealed class Tomahawk(GunTraits traits) : Gun(traits);

/// <summary>The ray rifle.</summary>
public sealed class SimonoRayRifle(GunTraits traits) : Gun(traits);

/// <summary>The twin nail guns.</summary>
public sealed class Nailer(GunTraits traits) : Gun(traits);

/// <summary>The neutron rifle.</summary>
public sealed class NeutronRifle(GunTraits traits) : Gun(traits);

/// <summary>The twin lightning guns.</summary>
public sealed class Lightning(GunTraits traits) : Gun(traits);
