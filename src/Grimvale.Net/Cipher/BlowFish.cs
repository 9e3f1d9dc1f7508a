using System.Buffers.Binary;
using System.Collections.Immutable;

namespace Grimvale.Net;

/// <summary>
/// The cipher of packet headers: Blowfish with the protocol's own key words, S-box order and block layout, so a
/// standard implementation cannot stand in for it.
/// </summary>
public sealed class BlowFish
{
    private const int Rounds = 16;
    private const int SubKeys = Rounds + 2;
    private const int BoxSize = 256;
    private const int Boxes = 4;

    private static readonly ImmutableArray<uint> InitialWords = PiWords.Compute(SubKeys + (Boxes * BoxSize));

    private readonly uint[] P = [.. InitialWords[..SubKeys]];
    private readonly uint[][] S = [.. InitialWords.Skip(SubKeys).Chunk(BoxSize)];

    public BlowFish(string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        for (int i = 0; i < SubKeys; i++)
        {
            P[i] ^= KeyWord(key, i * sizeof(uint));
        }

        ulong block = 0;
        foreach (uint[] table in S.Prepend(P))
        {
            for (int i = 0; i < table.Length; i += 2)
            {
                Encrypt(ref block);
                table[i] = (uint)block;
                table[i + 1] = (uint)(block >> 32);
            }
        }
    }

    /// <summary>The cipher for a key, or null for the empty key, which leaves headers plain.</summary>
    public static BlowFish? ForKey(string? key) => string.IsNullOrEmpty(key) ? null : new BlowFish(key);

    public void Encrypt(ref ulong block) => block = Transform(block, firstKey: 0, step: 1);

    public void Decrypt(ref ulong block) => block = Transform(block, firstKey: SubKeys - 1, step: -1);

    public void EncryptHeader(Span<byte> packet)
    {
        ulong block = BinaryPrimitives.ReadUInt64BigEndian(packet);
        Encrypt(ref block);
        BinaryPrimitives.WriteUInt64BigEndian(packet, block);
    }

    public void DecryptHeader(Span<byte> packet)
    {
        ulong block = BinaryPrimitives.ReadUInt64BigEndian(packet);
        Decrypt(ref block);
        BinaryPrimitives.WriteUInt64BigEndian(packet, block);
    }

    public uint F(uint x) => ((S[0][(byte)x] + S[1][(byte)(x >> 8)]) ^ S[2][(byte)(x >> 16)]) + S[3][x >> 24];

    /// <summary>Shifts after each character, so the first of the four falls out; the peer does the same.</summary>
    private static uint KeyWord(string key, int start)
    {
        uint word = 0;
        for (int i = 0; i < sizeof(uint); i++)
        {
            word = (word | key[(start + i) % key.Length]) << 8;
        }

        return word;
    }

    private ulong Transform(ulong block, int firstKey, int step)
    {
        uint left = (uint)block;
        uint right = (uint)(block >> 32);
        int key = firstKey;
        for (int round = 0; round < Rounds; round++, key += step)
        {
            left ^= P[key];
            (left, right) = (right ^ F(left), left);
        }

        (left, right) = (right ^ P[key + step], left ^ P[key]);
        return ((ulong)right << 32) | left;
    }
}
