/*
 * Lays the ground for physics tests and makes the objects they act on. The constructor runs for
 * each test case, since xUnit creates a new instance for it, so no test sees another's floor. Box,
 * Enemy and Bullet all go through Place, and a Probe is both motor and witness: it moves its
 * object, and tests compare what it wrote into Heard.
 */
namespace Grimvale.Tests;

/// <summary>A wide floor at the battle maps' height, and ways to put things on it.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected const int BulletLayer = 23;

    /// <summary>
    /// A centre at -0.5 and a thickness of 1 put the top at height 0.
    /// </summary>
    protected PhysicsTest() => Box("floor", At(0, -0.5f, 0), new Vector3(300, 1, 300));

    protected static Vector3 At(float x, float height, float z) => new(x, 10000 + height, z);

    protected static SceneObject Place(string name, Vector3 position, params Component[] components)
    {
        var placed = Scene.Create(name);
        // The place is set before the components are added, so they join an object that already
        // stands where it belongs.
        placed.Transform.Position = position;
        foreach (var component in components)
            placed.Add(component);
        return placed;
    }

    protected static SceneObject Box(string name, Vector3 center, Vector3 size, float yaw = 0)
    {
        var box = Place(name, center, new BoxCollider { Size = size });
        box.Transform.Rotation = Quaternion.Euler(0, yaw, 0);
        return box;
    }

    protected static SceneObject Enemy(string name, Vector3 position, Vector3 velocity = default) =>
        Place(name, position, new CapsuleCollider { Center = Vector3.Up }, new Body(), new Probe { Velocity = velocity });

    protected static Probe Bullet(Vector3 position, Vector3 velocity, Collider? collider = null)
    {
        collider ??= new SphereCollider { Radius = 0.05f };
        collider.IsTrigger = true;
        var probe = new Probe { Velocity = velocity, StopsOnContact = true };
        Place("bullet", position, collider, probe).Layer = BulletLayer;
        return probe;
    }

    /// <summary>Moves its object at a steady pace and notes the contacts it hears of.</summary>
    protected sealed class Probe : Component
    {
        public Vector3 Velocity { get; set; }
        public bool StopsOnContact { get; set; }
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Sets the place directly, so a fast object jumps: 45 units a second make 0.75 in a frame
        /// of a sixtieth of a second.
        /// </summary>
        protected override void OnUpdate() => Transform.Position += Velocity * Clock.Delta;

        protected override void OnTriggerEnter(Collider other)
        {
            Heard.Add($"enter {other.Object}");
            // A stopping probe goes off at its first contact and must be switched on again before
            // reuse; Heard keeps its earlier entries.
            Object.Active = !StopsOnContact;
        }

        protected override void OnTriggerStay(Collider other) => Heard.Add($"stay {other.Object}");

        protected override void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Object}");

        protected override void OnCollisionEnter(Collision collision) => Heard.Add($"bump {collision.Object}");
    }
}
