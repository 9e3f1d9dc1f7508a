namespace Grimvale.Content;

/// <summary>An arm or a leg: two long bones and the hand or foot at their end.</summary>
public sealed record Limb(Bone Upper, Bone Lower, Bone End)
{
    public Limb Twin => new(Upper.Twin, Lower.Twin, End.Twin);

    /// <summary>1 on the right of the body, -1 on the left.</summary>
    public int Side => End.Position.X < 0 ? -1 : 1;

    public float UpperLength => Lower.Offset.Length();

    public float LowerLength => End.Offset.Length();
}
