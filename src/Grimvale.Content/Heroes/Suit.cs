namespace Grimvale.Content;

/// <summary>The design of one armour suit. The head piece is its head and hat, the body piece its body and gear.</summary>
internal abstract class Suit
{
    public abstract void Head(HeadKit head);

    /// <summary>Only for suits whose head piece lists a second mesh.</summary>
    public virtual void Hat(HeadKit head)
    {
    }

    public abstract void Body(BodyKit body);

    /// <summary>Only for suits whose body piece lists a second mesh.</summary>
    public virtual void Gear(BodyKit body)
    {
    }
}
