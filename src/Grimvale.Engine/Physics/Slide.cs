namespace Grimvale.Engine;

/// <summary>The outcome of moving a shape among obstacles: how far it came and what stopped it.</summary>
internal record struct Slide(Vector3 Travel, bool IsGrounded, Vector3 WallNormal)
{
    private const float LeastGroundNormalY = 0.7f;
    private const float LevelNormalY = 0.999f;
    private const float LeastStride = 0.02f;
    private const int MaxStrides = 64;
    private const int MaxPasses = 4;

    // World heights round to 0.001, so an overlap as small as that says nothing.
    private const float Slack = 0.001f;

    /// <summary>Moves in strides too short to pass a wall's middle, and steps out of whatever each stride enters.</summary>
    public static Slide Along(in Shape shape, Vector3 motion, List<ColliderProxy> obstacles)
    {
        var longestStride = MathF.Max(shape.Thickness / 2, LeastStride);
        var strides = Math.Clamp((int)MathF.Ceiling(motion.Length() / longestStride), 1, MaxStrides);
        var stride = motion / strides;
        var slide = default(Slide);
        for (var i = 0; i < strides; i++)
        {
            var highest = slide.Travel.Y + MathF.Max(stride.Y, 0) + Slack;
            slide.Travel += stride;
            var passes = 0;
            while (passes < MaxPasses && slide.StepOut(shape, obstacles, stride, highest))
                passes++;
        }

        return slide;
    }

    /// <summary>Answers whether a sideways push may have led into another obstacle.</summary>
    private bool StepOut(in Shape shape, List<ColliderProxy> obstacles, Vector3 stride, float highest)
    {
        var pushed = false;
        var refund = stride;
        foreach (var obstacle in obstacles)
        {
            var (gap, normal) = Separation.Between(shape.MovedBy(Travel), obstacle.Shape);
            if (gap >= 0)
                continue;

            if (obstacle.IsActor)
            {
                StopAt(-gap, normal, ref refund);
            }
            else if (normal.Y > LevelNormalY || (normal.Y > LeastGroundNormalY && Travel.Y - gap / normal.Y <= highest))
            {
                Travel += new Vector3(0, -gap / normal.Y, 0);
                IsGrounded = true;
            }
            else
            {
                PushAside(-gap, normal, shape.Thickness);
                pushed |= -gap > Slack;
            }
        }

        return pushed;
    }

    // Another actor stops a walker but never shoves it, even when the two already overlap.
    private void StopAt(float depth, Vector3 normal, ref Vector3 refund)
    {
        var level = normal with { Y = 0 };
        var push = level * Math.Clamp(-Vector3.Dot(refund, level), 0, depth);
        Travel += push;
        refund += push;
    }

    // The edge of a kerb would lift a round foot; pushing level instead keeps walkers on the floor.
    private void PushAside(float depth, Vector3 normal, float thickness)
    {
        var level = (normal with { Y = 0 }).Length();
        var sideways = normal.Y > -LeastGroundNormalY;
        WallNormal = sideways ? normal with { Y = 0 } / level : normal;
        Travel += WallNormal * (sideways ? MathF.Min(depth / level, depth + thickness / 4) : depth);
    }
}
