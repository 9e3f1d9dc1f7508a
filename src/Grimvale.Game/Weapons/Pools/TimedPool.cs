namespace Grimvale.Game;

/// <summary>A pool whose objects emit when they are taken and come back by themselves after a fixed time.</summary>
public abstract class TimedPool(float holdSeconds) : GrowingPool
{
    private readonly Dictionary<int, float> startTimes = [];

    public void DoLogic()
    {
        for (var i = 0; i < Objects.Count; i++)
        {
            if (Objects[i].Active && Clock.Time - startTimes.GetValueOrDefault(i) >= holdSeconds)
                Release(Objects[i]);
        }
    }

    protected static SceneObject Release(SceneObject obj)
    {
        obj.SetEmitting(false);
        obj.SetActiveWithChildren(false);
        return obj;
    }

    protected SceneObject? Show(Vector3 position)
    {
        var index = Take(position);
        if (index < 0)
            return null;

        startTimes[index] = Clock.Time;
        Objects[index].SetEmitting(true);
        return Objects[index];
    }
}
