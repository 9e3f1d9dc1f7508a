namespace Grimvale.Game;

/// <summary>The place for making buffs by kind; so far the profile makes each one itself.</summary>
public sealed class PropsAdditionImplFactory;
