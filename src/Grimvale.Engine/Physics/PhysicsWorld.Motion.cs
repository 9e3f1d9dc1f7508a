namespace Grimvale.Engine;

public sealed partial class PhysicsWorld
{
    // Bodies that overlap part at this speed at most, so that a crowd born on one spot spreads out calmly.
    private const float MaxPartingSpeed = 12;

    private readonly List<Body> bodies = [];
    private readonly List<ColliderProxy> obstacles = [];

    internal void Add(Body body) => bodies.Add(body);

    internal void Remove(Body body)
    {
        bodies.Remove(body);
        SolidOf(body)?.Body = null;
    }

    internal Slide Walk(ColliderProxy walker, Vector3 motion)
    {
        broadPhase.Refresh();
        FindObstacles(walker, motion);
        return Slide.Along(walker.Shape, motion, obstacles);
    }

    private static ColliderProxy? SolidOf(Body body)
    {
        var components = body.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider { IsTrigger: false, Proxy: { } proxy })
                return proxy;
        }

        return null;
    }

    private void Advance(Body body, float seconds)
    {
        var flight = body.Accelerate(Gravity, seconds);
        if (SolidOf(body) is not { } proxy)
        {
            body.Arrive(flight, default, seconds);
            return;
        }

        proxy.Body = body;
        broadPhase.Wake(proxy);
        FindObstacles(proxy, flight);

        // What a script has moved the body by is walked again from the start, this time against the walls.
        var scripted = proxy.Motion;
        var parting = Parting(proxy, body.Mass, MaxPartingSpeed * seconds);
        obstacles.RemoveAll(static obstacle => obstacle.IsActor);
        var slide = Slide.Along(proxy.Shape.MovedBy(-scripted), scripted + flight + parting, obstacles);
        body.Arrive(slide.Travel - scripted, slide, seconds);
        proxy.Refresh();
    }

    /// <summary>The level push that takes a body out of the actors it overlaps; the lighter gives way, a walker never.</summary>
    private Vector3 Parting(ColliderProxy proxy, float mass, float limit)
    {
        var push = Vector3.Zero;
        foreach (var other in obstacles)
        {
            if (other.IsActor && Separation.Between(proxy.Shape, other.Shape) is { Gap: < 0 } overlap)
            {
                var share = other.Body is { } body ? MathF.Min(body.Mass / mass, 1) : 1;
                push -= Level(overlap.Normal, proxy.Id) * overlap.Gap * share;
            }
        }

        return push.Length() > limit ? Vector3.Normalize(push) * limit : push;
    }

    // One body straight above another has no side to leave by, so each is given its own.
    private static Vector3 Level(Vector3 normal, int id) =>
        MathF.Abs(normal.Y) < 0.999f ? Vector3.Normalize(normal with { Y = 0 }) : new Vector3(MathF.Cos(id), 0, MathF.Sin(id));

    private void FindObstacles(ColliderProxy proxy, Vector3 motion)
    {
        // Sliding and parting can lead off the straight way.
        var margin = new Vector3(motion.Length() + proxy.Motion.Length() + proxy.Shape.Thickness);
        obstacles.Clear();
        foreach (var other in broadPhase.Near(proxy.Low - margin, proxy.High + margin, Layers.MaskOf(proxy.Layer)))
        {
            if (!other.Collider.IsTrigger && !proxy.IsRelatedTo(other))
                obstacles.Add(other);
        }
    }
}
