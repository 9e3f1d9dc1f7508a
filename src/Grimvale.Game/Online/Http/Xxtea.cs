using System.Buffers.Binary;

namespace Grimvale.Game;

/// <summary>The XXTEA block cipher over byte strings, whose length travels in an extra last word.</summary>
public static class Xxtea
{
    private const uint Delta = 0x9E3779B9;
    private const int WordSize = sizeof(uint);
    private const int KeyWords = 4;

    public static byte[] Encrypt(byte[] data, byte[] key)
    {
        if (data.Length == 0)
            return [];

        uint[] words = [.. ToWords(data), (uint)data.Length];
        var keyWords = ToKey(key);
        for (uint cycle = 1; cycle <= Cycles(words); cycle++)
        {
            for (var i = 0; i < words.Length; i++)
                words[i] += Mix(words, i, cycle * Delta, keyWords);
        }

        return ToBytes(words);
    }

    /// <summary>The plain bytes, or none if the data cannot have been enciphered under this key.</summary>
    public static byte[] Decrypt(byte[] data, byte[] key)
    {
        if (data.Length < 2 * WordSize || data.Length % WordSize != 0)
            return [];

        var words = ToWords(data);
        var keyWords = ToKey(key);
        for (var cycle = Cycles(words); cycle >= 1; cycle--)
        {
            for (var i = words.Length - 1; i >= 0; i--)
                words[i] -= Mix(words, i, cycle * Delta, keyWords);
        }

        return words[^1] > data.Length - WordSize ? [] : ToBytes(words)[..(int)words[^1]];
    }

    private static uint Cycles(uint[] words) => (uint)(6 + 52 / words.Length);

    private static uint Mix(uint[] words, int index, uint sum, uint[] key)
    {
        var next = words[(index + 1) % words.Length];
        var previous = words[(index + words.Length - 1) % words.Length];
        var keyWord = key[(index ^ (sum >> 2)) & 3];
        return (((previous >> 5) ^ (next << 2)) + ((next >> 3) ^ (previous << 4))) ^ ((sum ^ next) + (keyWord ^ previous));
    }

    private static uint[] ToKey(byte[] key) => [.. ToWords(key).Concat(new uint[KeyWords]).Take(KeyWords)];

    private static uint[] ToWords(byte[] bytes)
    {
        var words = new uint[(bytes.Length + WordSize - 1) / WordSize];
        for (var i = 0; i < bytes.Length; i++)
            words[i / WordSize] |= (uint)bytes[i] << (i % WordSize * 8);
        return words;
    }

    private static byte[] ToBytes(uint[] words)
    {
        var bytes = new byte[words.Length * WordSize];
        for (var i = 0; i < words.Length; i++)
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(i * WordSize), words[i]);
        return bytes;
    }
}
