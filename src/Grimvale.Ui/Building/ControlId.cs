using System.Globalization;

namespace Grimvale.Ui;

/// <summary>A control's id, given as a number or as a member of a page's own enumeration.</summary>
public readonly record struct ControlId(int Value)
{
    public static implicit operator ControlId(int value) => new(value);

    public static implicit operator ControlId(Enum value) => new(Convert.ToInt32(value, CultureInfo.InvariantCulture));
}
