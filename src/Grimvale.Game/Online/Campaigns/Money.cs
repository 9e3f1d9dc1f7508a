namespace Grimvale.Game;

/// <summary>A reward in voltgems, cash and dark currency.</summary>
public sealed class Money
{
    public int Dollor { get; set; }
    public int Gold { get; set; }
    public int Dark { get; set; }

    public override string ToString() => $"{Dollor} {Gold}{Dark}";
}
