namespace Grimvale.Game;

/// <summary>A fixed number of copies of a template, each shown for a life time and then reused. An inactive copy is idle.</summary>
public sealed class ObjectPool
{
    private SceneObject? folderObject;
    private SceneObject[] objects = [];
    private float[] createdTime = [];
    private float life;

    public void Init(string poolName, SceneObject template, int initNum, float life)
    {
        this.life = life;
        folderObject = Scene.Create(poolName);
        objects = new SceneObject[initNum];
        createdTime = new float[initNum];
        for (var i = 0; i < initNum; i++)
        {
            objects[i] = DeleteObject(Scene.Instantiate(template));
            objects[i].Transform.SetParent(folderObject.Transform);
        }
    }

    /// <summary>Shows the first idle copy at a place, looking along a direction; null when all are in use.</summary>
    public SceneObject? CreateObject(Vector3 position, Vector3 rotation)
    {
        var index = Array.FindIndex(objects, static copy => !copy.Active);
        if (index < 0)
            return null;

        var taken = objects[index];
        taken.Transform.Position = position;
        taken.Transform.Forward = rotation;
        taken.SetActiveWithChildren(true);
        if (taken.GetComponent<AnimationPlayer>() is { } animation)
        {
            animation.Stop();
            animation.Play();
        }

        if (taken.GetComponent<ParticleEmitter>() is { } emitter)
        {
            emitter.Emitting = true;
            emitter.Emit();
        }

        createdTime[index] = Clock.Time;
        return taken;
    }

    /// <summary>Takes back the copies whose life has run out.</summary>
    public void DoLogic()
    {
        for (var i = 0; i < objects.Length; i++)
        {
            if (!objects[i].Active || Clock.Time - createdTime[i] <= life)
                continue;

            DeleteObject(objects[i]).Transform.Position = Vector3.Zero;
            objects[i].GetComponent<ParticleEmitter>()?.Emitting = false;
        }
    }

    /// <summary>Makes a copy idle at once.</summary>
    public SceneObject DeleteObject(SceneObject obj)
    {
        obj.SetActiveWithChildren(false);
        return obj;
    }

    public void DestroyPool()
    {
        folderObject?.Destroy();
        objects = [];
    }
}
