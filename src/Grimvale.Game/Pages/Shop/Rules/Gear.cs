namespace Grimvale.Game;

/// <summary>A gun or a suit piece as the shop shows and trades it; it always answers from the present profile.</summary>
public abstract class Gear
{
    public abstract string Name { get; }

    public abstract string Introduction { get; }

    public abstract int Tier { get; }

    public abstract int LevelLimit { get; }

    public abstract bool IsNew { get; }

    public abstract Price Price { get; }

    public abstract Ownership Ownership { get; }

    public abstract GearBuff Buff { get; }

    public abstract IEnumerable<StatLine> Stats { get; }

    public abstract Cell Icon { get; }

    /// <summary>Stands in for the icon while it is locked.</summary>
    public abstract Cell Silhouette { get; }

    /// <summary>What spending on it is reported as.</summary>
    public abstract string Purpose { get; }

    public virtual bool IsLocked => LevelLimit > Profile.GetPlayerLevel();

    public virtual string Requirement => $"LV {LevelLimit}";

    /// <summary>Whether it comes with the sibling game, and so shows no price and cannot be sold.</summary>
    public virtual bool IsFromSiblingGame => false;

    protected static GameState Profile => GameApp.Profile;

    protected static GameCollectionInfo Today => GameCollectionInfoManager.Instance().GetCurrentInfo();

    /// <summary>Pays for it and takes it; nothing happens if the price cannot be paid.</summary>
    public void Buy()
    {
        if (Price.TryPay(Purpose))
            AddToProfile();
    }

    /// <summary>Gives it up for cash, unless it is in use.</summary>
    public void Sell(int cash)
    {
        if (Ownership != Ownership.InReserve)
            return;

        RemoveFromProfile();
        Profile.AddGold(cash);
    }

    protected abstract void AddToProfile();

    protected abstract void RemoveFromProfile();
}
