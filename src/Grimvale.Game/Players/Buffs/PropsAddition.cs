namespace Grimvale.Game;

/// <summary>What a buff raises and on which kind of item.</summary>
public sealed class PropsAddition(enPropsAdditionType type, enPropsAdditionPart part, uint level)
{
    public PropsAddition()
        : this(enPropsAdditionType.E_None, enPropsAdditionPart.E_Last, 1)
    {
    }

    public enPropsAdditionType PropsType { get; set; } = type;

    public enPropsAdditionPart PropsPart { get; set; } = part;

    public uint Level { get; set; } = level;
}
