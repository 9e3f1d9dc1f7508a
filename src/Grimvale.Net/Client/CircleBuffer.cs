/*
 * Queues items first in, first out, by moving a read and a write index round one array. Equal
 * indexes mean empty, so one slot stays free to tell full from empty. Nothing here locks, so
 * callers on several threads must take turns.
 */
using System.Diagnostics.CodeAnalysis;

namespace Grimvale.Net;

/// <summary>A ring of fixed size that holds one item fewer than it has slots.</summary>
public sealed class CircleBuffer<T>(int size)
{
    private readonly T?[] m_datas = new T?[size];
    private int m_read_index;
    private int m_write_index;

    public bool IsFull => Next(m_write_index) == m_read_index;

    /// <summary>
    /// Adding size keeps the difference positive after a wrap: size 4, write 1, read 3 gives 2.
    /// </summary>
    public int Count() => (m_write_index + size - m_read_index) % size;

    public void Clear()
    {
        Array.Clear(m_datas);
        m_read_index = 0;
        m_write_index = 0;
    }

    public bool write(T item)
    {
        if (IsFull)
        {
            return false;
        }

        m_datas[m_write_index] = item;
        m_write_index = Next(m_write_index);
        return true;
    }

    public bool read([MaybeNullWhen(false)] out T item)
    {
        if (m_read_index == m_write_index)
        {
            item = default;
            return false;
        }

        item = m_datas[m_read_index]!;
        m_datas[m_read_index] = default;
        m_read_index = Next(m_read_index);
        return true;
    }

    private int Next(int index) => (index + 1) % size;
}
