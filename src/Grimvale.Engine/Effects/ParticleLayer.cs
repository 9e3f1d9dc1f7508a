using System.Runtime.InteropServices;

namespace Grimvale.Engine;

/// <summary>The particles of one style and material, released by the emitter on the same object, whose scale they ignore.</summary>
public sealed class ParticleLayer : DynamicRenderer
{
    private readonly List<Particle> particles = [];
    private float owed;

    public ParticleStyle Style { get; set; } = new();

    /// <summary>The part of each particle's quad that is drawn: where its texture is not clear.</summary>
    public SpriteOutline Outline { get; set; } = SpriteOutline.Square;

    /// <summary>The living particles as they were born, in world space unless attached; they may be changed in place.</summary>
    public Span<Particle> Particles
    {
        get
        {
            DropDead();
            return CollectionsMarshal.AsSpan(particles);
        }
    }

    public override Bounds Bounds
    {
        get
        {
            var (now, bounds) = (Clock.Time, default(Bounds));
            foreach (var particle in particles)
            {
                var reach = particle.Size * MathF.Max(Style.Growth, 1) * MathF.Max(Style.Stretch, 1);
                bounds = bounds.Including(new Bounds(Fly(particle, MathF.Max(now - particle.Birth, 0)).Place, new Vector3(reach)));
            }

            return bounds with { Center = bounds.Center + Transform.Position };
        }
    }

    /// <summary>The game time at which its last particle dies.</summary>
    internal float End { get; private set; }

    public void Emit(int count)
    {
        DropDead();
        var (random, now) = (Host.Current.EffectsRandom, Clock.Time);
        var (origin, turn) = Style.Attached ? (Vector3.Zero, Quaternion.Identity) : (Transform.Position, Transform.Rotation);
        var cone = turn * Quaternion.FromTo(Vector3.Up, Style.Direction);
        var firstBearing = random.NextSingle();
        for (var i = 0; i < count; i++)
        {
            // Each particle has its own sector, so that a small burst is never lopsided.
            var direction = cone * RandomDirection(random, firstBearing + (i + random.NextSingle()) / count);
            var particle = new Particle
            {
                Position = origin + (turn * Style.Offset + direction * Style.Radius.Draw(random)),
                Velocity = direction * Style.Speed.Draw(random),
                Rotation = Style.Rotation.Draw(random),
                Spin = Style.Spin.Draw(random),
                Size = Style.Size.Draw(random),
                Life = Style.Life.Draw(random),
                Birth = now + Style.Delay.Draw(random),
            };
            particles.Add(particle);
            End = MathF.Max(End, particle.Birth + particle.Life);
        }
    }

    public void Clear()
    {
        particles.Clear();
        (owed, End) = (0, 0);
    }

    /// <summary>Emits what the style's rate calls for; the first particle is due at once.</summary>
    internal void Stream(float seconds)
    {
        owed += Style.Rate * seconds;
        if (owed > 0)
        {
            var due = (int)MathF.Ceiling(owed);
            owed -= due;
            Emit(due);
        }
    }

    protected override void OnDisable() => Clear();

    protected override void Build(Mesh mesh, in Viewpoint view)
    {
        var now = Clock.Time;
        foreach (var particle in Particles)
        {
            if (now >= particle.Birth)
                AddParticle(mesh, view, particle, now - particle.Birth);
        }
    }

    private void AddParticle(Mesh mesh, in Viewpoint view, in Particle particle, float age)
    {
        var (place, velocity) = Fly(particle, age);
        var half = particle.Size * Style.SizeAt(age / particle.Life) / 2;
        var toCamera = view.Position - place;
        var (sin, cos) = MathF.SinCos((particle.Rotation + particle.Spin * age) * Maths.DegToRad);
        var (right, up) = Style.Facing switch
        {
            ParticleFacing.Up => (new Vector3(cos, 0, sin), new Vector3(-sin, 0, cos)),
            ParticleFacing.Flight => (Vector3.Cross(toCamera, velocity).Normalized(), velocity.Normalized()),
            _ => (view.Rotation * new Vector3(cos, sin, 0), view.Rotation * new Vector3(-sin, cos, 0)),
        };

        if (Style.Facing == ParticleFacing.Camera)
        {
            // Drawn nearer and smaller it looks the same, but the floor no longer cuts a hard edge through it.
            var nearer = MathF.Min(half / toCamera.Length(), 0.5f);
            place += toCamera * nearer;
            half *= 1 - nearer;
        }

        AddSprite(mesh, place, right * half, up * half * Style.Stretch, Outline, Style.ColorAt(age / particle.Life));
    }

    /// <summary>A particle's place, measured from the object, and its velocity at an age.</summary>
    private (Vector3 Place, Vector3 Velocity) Fly(in Particle particle, float age)
    {
        var (way, velocity) = Style.Coast(particle.Velocity, age);
        var place = Style.Attached ? Transform.Rotation * (particle.Position + way) : particle.Position - Transform.Position + way;
        if (Style.Attached)
            velocity = Transform.Rotation * velocity;

        var fall = Style.Gravity * age;
        var height = Style.Level - Transform.Position.Y ?? place.Y - fall * age / 2;
        return (place.WithY(height), velocity + Vector3.Down * fall);
    }

    private Vector3 RandomDirection(Random random, float turns)
    {
        var (widest, narrowest) = (Style.Spread.Max * Maths.DegToRad, Style.Spread.Min * Maths.DegToRad);
        var along = new Interval(MathF.Cos(widest), MathF.Cos(narrowest)).Draw(random);
        var across = MathF.Sqrt(MathF.Max(1 - along * along, 0));
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        return new Vector3(cos * across, along, sin * across);
    }

    private void DropDead()
    {
        var (now, kept) = (Clock.Time, 0);
        var all = CollectionsMarshal.AsSpan(particles);
        foreach (var particle in all)
        {
            if (now - particle.Birth < particle.Life)
                all[kept++] = particle;
        }

        CollectionsMarshal.SetCount(particles, kept);
    }
}
