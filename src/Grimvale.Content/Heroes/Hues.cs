/*
 * Turns plain RGB numbers into named pigments that suits import with using static, so one edit
 * here recolours each piece that uses it.
 */
namespace Grimvale.Content;

/// <summary>The colours that several suits share.</summary>
internal static class Hues
{
    public static readonly Pigment Fair = 0xF4C29A, Tan = 0xDB9F6E, Brown = 0x9C6644, Pale = 0xF2DCCB;
    public static readonly Pigment White = 0xF2F0E8, Black = 0x2C2C36, Leather = 0x6B4226, Denim = 0x3A5C94;
    public static readonly Pigment Gold = 0xF2BC3A, Steel = 0xB4C0CC, Iron = 0x59626E, Red = 0xD2342E;
}
