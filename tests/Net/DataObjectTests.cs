/*
 * Holds the binary codec of data objects and arrays to hand-written bytes, both ways. The sample
 * from Wire.EveryType serves the round trip and the rules for reading values, while the other
 * tests give the codec damaged, endless or oversized input and expect a LinkaCodecError.
 */
namespace Grimvale.Tests;

public class DataObjectTests
{
    [Fact]
    public void EveryTypeHasItsExactBytesAndComesBack()
    {
        // An object is type 12 and a 16-bit entry count, here 0011 for 17. Each entry is a 16-bit
        // key length, the key, a type byte and the value, so 000161 01 01 is "a", type 1, true.
        // Numbers are big-endian, and the byte array alone has a 32-bit count.
        var expected = Wire.Hex(
            "12 0011  000161 01 01  000162 02 C8  000163 03 FFFE  000164 04 FFFFFFFD  000165 05 0000010000000000"
            + "000166 06 C2C7CCCD  000167 07 3FB999999999999A  000168 08 0002 C3A9  000169 09 0002 0100  00016A 0A 00000001 07"
            + "00016B 0B 0001 FFFF  00016C 0C 0001 00000001  00016D 0D 0001 0000000000000002  00016E 0E 0001 3F800000"
            + "00016F 0F 0001 4000000000000000  000170 10 0002 000178 0000  000171 11 0002 12 0001 000154 04 00000005 00");
        Assert.Equal(expected, Wire.EveryType().ToBinary().Bytes);

        var decoded = LinkaDataObject.NewFromBinaryData(new ByteArray(expected));
        Assert.Equal(expected, decoded.ToBinary().Bytes);
        Assert.Equal((-99.9f, "é"), (decoded.GetFloat("f"), decoded.GetUtfString("h")));
        Assert.Equal(5, decoded.GetDataArray("q")!.GetDataObject(0)!.GetInt("T"));
    }

    [Fact]
    public void MissingValuesAreEmptyAndMistypedOnesAreErrors()
    {
        var data = Wire.EveryType();
        Assert.Equal(0, data.GetInt("absent"));
        Assert.Null(data.GetDataArray("absent"));
        Assert.Equal(0, data.GetDataArray("q")!.GetInt(5));
        Assert.Throws<LinkaError>(() => data.GetFloat("d"));
        Assert.Throws<LinkaError>(() => data.GetDataArray("l"));

        // Putting an existing key again, even with another type, replaces the value but keeps the
        // key's first place.
        data.PutInt("a", 1);
        Assert.Equal("a", data.GetKeys()[0]);
    }

    /// <summary>
    /// Counts are signed, so FFFF reads as -1. The last row declares 7FFF doubles, and 32767 times
    /// 8 gives the 262136 bytes wanted.
    /// </summary>
    [Theory]
    [InlineData("1200", "Can't decode a LinkaDataObject. Byte data is insufficient. Size: 2 byte(s)")]
    [InlineData("110000", "Invalid LinkaDataType. Expected: DATA_OBJECT, found: 17")]
    [InlineData("12FFFF", "Can't decode LinkaDataObject. Size is negative: -1")]
    [InlineData("120001 0000 0C FFFE", "Array negative size: -2")]
    [InlineData("120001 0000 13", "Unknow LinkaDataType ID: CLASS")]
    [InlineData("120001 0000 0A 7FFFFFFF 00", "Byte data is insufficient: 2147483647 wanted, 1 left.")]
    [InlineData("120001 0000 0F 7FFF", "Byte data is insufficient: 262136 wanted, 0 left.")]
    public void MalformedDataFailsTheDecode(string hex, string message) =>
        Assert.Equal(message, Assert.Throws<LinkaCodecError>(() => LinkaDataObject.NewFromBinaryData(new(Wire.Hex(hex)))).Message);

    [Fact]
    public void EndlessNestingFailsInsteadOfOverflowingTheStack()
    {
        // Each 110001 is an array whose only element is the next array. A real stack overflow
        // would end the whole test process, so the codec has to stop at a depth of its own.
        var nested = Wire.Hex(string.Concat(Enumerable.Repeat("110001", 200_000)) + "00");
        Assert.Throws<LinkaCodecError>(() => LinkaDataArray.NewFromBinaryData(new ByteArray(nested)));

        var loop = new LinkaDataObject();
        loop.PutDataObject("self", loop);
        Assert.Throws<LinkaCodecError>(loop.ToBinary);
    }

    [Fact]
    public void ATextTooLongIsRefusedWithNothingWritten()
    {
        // The limit counts encoded bytes: 16384 two-byte characters make 32768 and pass, and one
        // more byte is refused. The final length also proves that the refused call left no length
        // prefix behind.
        var bytes = new ByteArray();
        Assert.Throws<LinkaCodecError>(() => bytes.WriteUTF(new string('é', 16384) + "x"));
        bytes.WriteUTF(new string('é', 16384));
        Assert.Equal(2 + 32768, bytes.Length);
    }
}
