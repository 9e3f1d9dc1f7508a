namespace Grimvale.Engine;

/// <summary>A named node with a transform and components, either live in a scene or part of a template.</summary>
public sealed class SceneObject : SceneItem
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];
    private SceneGraph? graph;
    private string name;
    private string tag = Untagged;
    private bool active = true;

    private SceneObject(string name)
    {
        this.name = name;
        Transform = new Transform(this);
    }

    public Transform Transform { get; }
    public int Layer { get; set; }
    public IReadOnlyList<Component> Components => components;
    public bool IsTemplate => graph is null;

    /// <summary>Set on a root object to keep it, with its children, when another scene is loaded.</summary>
    public bool SurvivesLoad { get; set; }

    public string Name
    {
        get => name;
        set
        {
            if (IsAlive)
                graph?.Names.Move(this, name, value);
            name = value;
        }
    }

    public string Tag
    {
        get => tag;
        set
        {
            if (IsAlive)
                graph?.Tags.Move(this, tag, value);
            tag = value;
        }
    }

    /// <summary>This object's own flag: children do not inherit it.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;

            active = value;
            for (var i = 0; i < components.Count; i++)
                components[i].Refresh();
        }
    }

    internal override SceneGraph? Graph => graph;

    /// <summary>A new object outside any scene, to be filled and then instantiated.</summary>
    public static SceneObject Template(string name) => new(name);

    /// <summary>A new child on this object's layer; it is live if this object is.</summary>
    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(Template(childName), localPosition, Layer);

    /// <summary>Adds a copy of a template as a child, keeping the template's local pose.</summary>
    public SceneObject AddCopy(SceneObject template) =>
        AddChild(template.Clone(), template.Transform.LocalPosition, template.Layer);

    /// <summary>A copy of this object and its children as a template; see <see cref="ClonedAttribute"/>.</summary>
    public SceneObject Clone() => Cloner.Clone(this);

    public void SetActiveWithChildren(bool value)
    {
        Active = value;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.SetActiveWithChildren(value);
    }

    public void SetLayerWithChildren(int layer)
    {
        foreach (var member in WithDescendants())
            member.Layer = layer;
    }

    /// <summary>The descendant at a path of names joined by "/", active or not.</summary>
    public SceneObject? Find(string path) => Transform.Find(path)?.Object;

    /// <summary>This object and all below it, parents first.</summary>
    public List<SceneObject> WithDescendants()
    {
        List<SceneObject> found = [];
        Gather(this);
        return found;

        void Gather(SceneObject member)
        {
            found.Add(member);
            for (var i = 0; i < member.Transform.Children.Count; i++)
                Gather(member.Transform.Children[i].Object);
        }
    }

    public T AddComponent<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component; on a live object its creation callback runs before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        component.IsAlive = IsAlive;
        components.Add(component);
        if (graph is not null && IsAlive)
            component.Create();
        return component;
    }

    /// <summary>The first component of a class or interface, leaving out any that was itself destroyed.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDoomed)
                return match;
        }

        return null;
    }

    public List<T> GetComponents<T>() where T : class => [.. components.Where(component => !component.IsDoomed).OfType<T>()];

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>The components of this object and all below it, disabled ones included.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        [.. WithDescendants().Where(member => includeInactive || member.Active).SelectMany(member => member.GetComponents<T>())];

    public override string ToString() => name;

    internal void Join(SceneGraph scene) => graph = scene;

    internal void Remove(Component component) => components.Remove(component);

    private SceneObject AddChild(SceneObject child, Vector3 localPosition, int layer)
    {
        child.Layer = layer;
        child.Transform.LocalPosition = localPosition;
        child.Transform.Link(Transform);
        graph?.Admit(child);
        return child;
    }
}
