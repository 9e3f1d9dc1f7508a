using System.Collections;

namespace Grimvale.Net;

/// <summary>Walks the values of a data array, without their type codes.</summary>
public sealed class LinkaDataArrayEnumerator(LinkaDataArray array) : IEnumerator
{
    private int index = -1;

    public object? Current => array.GetElementAt(index);

    public bool MoveNext() => ++index < array.Size();

    public void Reset() => index = -1;
}
