using System.Runtime.InteropServices;

namespace Grimvale.Engine;

/// <summary>The particles of one style and material, released by the emitter on the same object, whose scale they ignore.</summary>
public sealed class ParticleLayer : DynamicRenderer
{
    /// <summary>The distance, in half widths, within which crossfaded particles are drawn as one.</summary>
    private const float CrossfadeReach = 0.1f;

    private readonly List<Particle> particles = [];
    private float owed;

    public ParticleStyle Style { get; set; } = new();

    /// <summary>
    /// The part of each particle's quad that is drawn: where its texture is not clear. The whole quad is drawn while the
    /// material moves or scales its texture, or shows another texture than the one outlined, as a flip book does.
    /// </summary>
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
        var outline = SharedMaterial is { TextureOffset: var offset, TextureScale: var scale } && (offset != Vector2.Zero || scale != Vector2.One)
            || (Outline.Texture is { } outlined && SharedMaterial?.Texture != outlined)
            ? SpriteOutline.Square
            : Outline;
        if (Style.Crossfaded)
        {
            AddCrossfaded(mesh, view, now, outline);
            return;
        }

        foreach (var particle in Particles)
        {
            if (now >= particle.Birth)
                AddSprite(mesh, LookOf(view, particle, now - particle.Birth), outline);
        }
    }

    /// <summary>Draws each run of particles that lie on one another as one, its colour the sum of theirs.</summary>
    private void AddCrossfaded(Mesh mesh, in Viewpoint view, float now, SpriteOutline outline)
    {
        Look? run = null;
        foreach (var particle in Particles)
        {
            if (now < particle.Birth)
                continue;

            var look = LookOf(view, particle, now - particle.Birth);
            if (run is { } held && Vector3.Distance(held.Place, look.Place) > CrossfadeReach * MathF.Max(held.Half, look.Half))
            {
                AddSprite(mesh, held, outline);
                run = look;
            }
            else
            {
                run = run is { } before ? Look.Joined(before, look) : look;
            }
        }

        if (run is { } last)
            AddSprite(mesh, last, outline);
    }

    private void AddSprite(Mesh mesh, in Look look, SpriteOutline outline) =>
        AddSprite(mesh, look.Place, look.Right * look.Half, look.Up * look.Half * Style.Stretch, outline, look.Color);

    private Look LookOf(in Viewpoint view, in Particle particle, float age)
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

        return new Look(place, half, right, up, Style.ColorAt(age / particle.Life));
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

    /// <summary>How a particle is drawn: its middle, half its width, the ways to its right and top, and its colour.</summary>
    private readonly record struct Look(Vector3 Place, float Half, Vector3 Right, Vector3 Up, Color Color)
    {
        /// <summary>
        /// One look for two lights that add up: the place and size between theirs, each weighed by its alpha, the turn
        /// of the stronger, and the light of both.
        /// </summary>
        public static Look Joined(in Look first, in Look second)
        {
            var (a, b) = (first.Color.A, second.Color.A);
            if (a + b <= 0)
                return second;

            var share = b / (a + b);
            var color = Color.Lerp(first.Color, second.Color, share).WithAlpha(MathF.Min(a + b, 1));
            var (right, up) = b > a ? (second.Right, second.Up) : (first.Right, first.Up);
            return new Look(Vector3.Lerp(first.Place, second.Place, share), float.Lerp(first.Half, second.Half, share), right, up, color);
        }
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
