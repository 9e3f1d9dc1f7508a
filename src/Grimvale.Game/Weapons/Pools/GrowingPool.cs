namespace Grimvale.Game;

/// <summary>Copies of a template under one folder object. An inactive copy is free; when none is, the pool grows by one.</summary>
public abstract class GrowingPool
{
    private readonly List<SceneObject> objects = [];
    private SceneObject? m_FolderObject;

    protected IReadOnlyList<SceneObject> Objects => objects;

    public virtual void DestroyPool()
    {
        objects.Clear();
        m_FolderObject?.Destroy();
        m_FolderObject = null;
    }

    protected void Fill(string poolName, SceneObject template, int initNum, Action<SceneObject>? prepare = null)
    {
        m_FolderObject = Scene.Create(poolName);
        m_FolderObject.Transform.Position = new Vector3(0, Constant.FLOORHEIGHT, 0);
        for (var i = 0; i < initNum; i++)
        {
            var copy = AddCopyOf(template);
            prepare?.Invoke(copy);
            copy.SetActiveWithChildren(false);
        }
    }

    /// <summary>Activates the first free copy at a place and gives its index; -1 when the pool is empty.</summary>
    protected int Take(Vector3 position)
    {
        if (objects.Count == 0)
            return -1;

        var index = objects.FindIndex(static copy => !copy.Active);
        if (index < 0)
        {
            index = objects.Count;
            AddCopyOf(objects[0]).SetActiveWithChildren(false);
        }

        objects[index].Transform.Position = position;
        objects[index].SetActiveWithChildren(true);
        return index;
    }

    private SceneObject AddCopyOf(SceneObject original)
    {
        var copy = Scene.Instantiate(original);
        copy.Transform.SetParent(m_FolderObject!.Transform);
        objects.Add(copy);
        return copy;
    }
}
