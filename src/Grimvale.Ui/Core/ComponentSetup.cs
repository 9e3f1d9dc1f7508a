namespace Grimvale.Ui;

/// <summary>Steps that the toolkit's scene components take when they set themselves up.</summary>
internal static class ComponentSetup
{
    public static void ResetTransform(this Component component)
    {
        component.Transform.Position = Vector3.Zero;
        component.Transform.Rotation = Quaternion.Identity;
        component.Transform.LocalScale = Vector3.One;
    }

    /// <summary>Adds a component on a new child object that is named after its class.</summary>
    public static T AddOnChild<T>(this Component parent)
        where T : Component, new() => parent.Object.AddChild(typeof(T).Name).AddComponent<T>();
}
