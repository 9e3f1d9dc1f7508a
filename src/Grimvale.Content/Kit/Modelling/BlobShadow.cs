namespace Grimvale.Content;

/// <summary>The soft dark patch that sets an actor or a prop on the ground.</summary>
public static class BlobShadow
{
    private const string Name = Costume.ShadowName;
    private const double HaloSpread = 2;

    /// <summary>
    /// Adds the child "shadow", <paramref name="size"/> across and <paramref name="height"/> above the object's origin.
    /// A <paramref name="halo"/> above 0 lays it in a pool of pale light, against which it shows on the darkest ground.
    /// </summary>
    public static SceneObject AddShadow(this SceneObject root, Xy size, double height = 0, double strength = .5, double halo = 0)
    {
        SceneObject shadow = root.AddChild(Name, new Vector3(0, (float)height, 0));
        var blob = new MeshBuilder();
        if (halo > 0)
            blob.Top(0).Haze(default, (size.X * HaloSpread, size.Y * HaloSpread), ((Pigment)0xD8DCE8).Faded(halo), solidShare: .4);
        blob.Top(0).Haze(default, size, ((Pigment)0x06060C).Faded(strength), solidShare: .45);
        blob.AddTo(shadow, new Material(Name, blend: Blend.Alpha) { Order = -1 });
        return shadow;
    }
}
