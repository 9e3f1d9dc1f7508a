namespace Grimvale.Game;

/// <summary>The ribbon behind an axe. It grows while its owner has it collect points, and then fades as a whole.</summary>
public sealed class Batcher_EffectTrail : Component
{
    /// <summary>The ribbon's width, along this object's forward axis.</summary>
    public float m_height = 1f;
    public bool m_bCollectPoints;

    /// <summary>The seconds that the fade takes.</summary>
    public float m_lastTime = 0.5f;
    public Material? m_TrailMaterial;

    // The fade runs from the end colour to the start colour.
    public Color m_startColor = Color.White.WithAlpha(0);
    public Color m_endColor = Color.White;

    private readonly List<AxeTrailSection> m_sections = [];
    private readonly Mesh mesh = new("AxeTrail") { IsDynamic = true };
    private float m_time;

    /// <summary>The object that draws the ribbon; it stays at the world's origin.</summary>
    public SceneObject? TrailObject { get; set; }

    public void UpdateMesh()
    {
        if (m_bCollectPoints)
        {
            m_sections.Add(new AxeTrailSection(Transform.Position + Transform.Forward * m_height, Transform.Position));
            m_time = m_lastTime;
        }

        if (m_sections.Count < 2 || m_time <= 0)
            return;

        m_time -= Clock.Delta;
        mesh.Clear();
        if (m_time <= 0)
            m_sections.Clear();
        else
            BuildRibbon();
        mesh.Commit();
    }

    protected override void OnStart()
    {
        var body = Transform.Root.Object;
        TrailObject = Scene.Create(body.Name + "_Trail");
        TrailObject.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = m_TrailMaterial });
        if (body.GetComponent<AnimationPlayer>() is { } animation && animation[AnimationName.ENEMY_ATTACK] is { } attack)
        {
            attack.Wrap = WrapMode.Loop;
            animation.Play(attack.Name);
        }
    }

    // After the animation, so that the ribbon starts at the blade.
    protected override void OnLateUpdate() => UpdateMesh();

    protected override void OnDestroy() => TrailObject?.Destroy();

    private void BuildRibbon()
    {
        Color32 color = Color.Lerp(m_startColor, m_endColor, m_time / m_lastTime);
        for (var i = 0; i < m_sections.Count; i++)
        {
            var along = (float)i / m_sections.Count;
            mesh.Vertices.Add(new Vertex(m_sections[i].m_vertexUp, default, new Vector2(along, 0), color));
            mesh.Vertices.Add(new Vertex(m_sections[i].m_vertexDown, default, new Vector2(along, 1), color));
        }

        for (var up = 0; up < mesh.Vertices.Count - 2; up += 2)
            mesh.Indices.AddRange(up, up + 1, up + 2, up + 2, up + 1, up + 3);
    }

    private readonly record struct AxeTrailSection(Vector3 m_vertexUp, Vector3 m_vertexDown);
}
