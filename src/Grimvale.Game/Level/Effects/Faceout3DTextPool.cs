namespace Grimvale.Game;

/// <summary>The texts in the world: damage numbers and players' names. An inactive one is free.</summary>
public sealed class Faceout3DTextPool
{
    public const string TemplatePath = "Grimvale/Misc/Text3D";

    private const int FirstSize = 20;
    private const float FolderHeight = 10000.1f;

    private readonly List<SceneObject> m_Texts = [];
    private SceneObject? m_FolderObject;

    public static Faceout3DTextPool Instance() => Host.Current.Singleton(() =>
    {
        var pool = new Faceout3DTextPool();
        pool.Init(FirstSize);
        return pool;
    });

    /// <summary>Starts afresh; each battle must, since the texts go with their scene.</summary>
    public void Init(int initNum)
    {
        DestroyPool();
        m_FolderObject = Scene.Create("3DTextPool");
        m_FolderObject.Transform.Position = Vector3.Up * FolderHeight;
        for (var i = 0; i < initNum; i++)
            m_Texts.Add(CreateFreeText());
    }

    public SceneObject? Create3DText(Vector3 position, Quaternion rotation, string text) =>
        Create3DText(position, rotation, text, Color.White);

    public SceneObject? Create3DText(Vector3 position, Quaternion rotation, string text, Color color)
    {
        if (Take(text, color, isLabel: false) is not { } taken)
            return null;

        taken.Transform.SetParent(m_FolderObject.OrNull()?.Transform);
        (taken.Transform.Position, taken.Transform.Rotation) = (position, rotation);
        return taken;
    }

    /// <summary>A label that stays on its parent and faces the camera, whatever the rotation asked for.</summary>
    public SceneObject? Create3DTextGOName(SceneObject parentGO, Vector3 localPos, Quaternion rotation, string text, Color color)
    {
        if (Take(text, color, isLabel: true) is not { } label)
            return null;

        label.Transform.SetParent(parentGO.Transform);
        label.Transform.LocalPosition = localPos;
        var facing = label.GetComponent<OrientationsUniteRoation>() ?? label.AddComponent<OrientationsUniteRoation>();
        facing.SetAlwaysRotation(label.Transform.Rotation);
        label.GetComponent<TextRenderer>()?.Anchor = new Vector2(0.5f);
        return label;
    }

    public SceneObject Delete3DText(SceneObject obj)
    {
        obj.SetActiveWithChildren(false);
        return obj;
    }

    /// <summary>No text can be made after this, until the next <see cref="Init"/>.</summary>
    public void DestroyPool()
    {
        m_Texts.Clear();
        m_FolderObject.OrNull()?.Destroy();
    }

    /// <summary>Does nothing: each text fades by itself.</summary>
    public void DoLogic() { }

    private SceneObject? Take(string text, Color color, bool isLabel)
    {
        if (m_Texts.Count == 0)
            return null;

        var taken = FindFree();
        taken.SetActiveWithChildren(true);
        taken.GetComponent<TextRenderer>()?.Text = text;
        var fading = taken.Require<Faceout3DText>();
        fading.Init();
        fading.SetColor(color);
        fading.SetOrientationsUnite(isLabel);
        return taken;
    }

    private SceneObject FindFree()
    {
        for (var i = 0; i < m_Texts.Count; i++)
        {
            // A label is destroyed with the player who wore it.
            if (!m_Texts[i].Exists())
                m_Texts[i] = CreateFreeText();
            if (!m_Texts[i].Active)
                return m_Texts[i];
        }

        m_Texts.Add(CreateFreeText());
        return m_Texts[^1];
    }

    private SceneObject CreateFreeText()
    {
        var text = Delete3DText(Resources.Instantiate(TemplatePath));
        text.Transform.SetParent(m_FolderObject.OrNull()?.Transform);
        return text;
    }
}
