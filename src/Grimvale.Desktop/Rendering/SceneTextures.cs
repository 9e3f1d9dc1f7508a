namespace Grimvale.Desktop;

/// <summary>
/// What a scene will draw sooner or later: the textures of all its renderers, seen yet or not, and whatever a battle may
/// draw over any map. They are painted, side by side, and put on the graphics card in the scene's first frame, which its
/// loading keeps long anyway, and they stay there while the scene lasts; so no turn of the camera, first shot or idle
/// sweep makes a frame of the battle wait for an upload. The menus, the first of which opens the game, don't wait for a
/// battle's own textures: those go to the graphics card once the window has painted them in the background.
/// </summary>
internal sealed class SceneTextures
{
    private readonly List<Texture> textures = [];
    private (string Name, float LoadedAt) scene = ("", float.NaN);

    /// <summary>Whether the last frame asked about was its scene's first.</summary>
    public bool IsFirstFrame { get; private set; }

    /// <summary>The textures to keep on the graphics card in this frame; those that are not there yet are painted.</summary>
    public IReadOnlyList<Texture> Of(Host host, int density)
    {
        var graph = host.Scene;
        IsFirstFrame = scene != (graph.Name, graph.LoadedAt);
        if (!IsFirstFrame)
            return textures;

        scene = (graph.Name, graph.LoadedAt);
        HashSet<Texture> wanted = [.. BattleTextures.All];
        foreach (var renderer in graph.Renderers)
        {
            foreach (var material in renderer.SharedMaterials)
            {
                if (material?.Texture is { } texture)
                    wanted.Add(texture);
                if (material?.Shade is { } shade)
                    wanted.Add(shade.Texture);
            }
        }

        textures.Clear();
        textures.AddRange(wanted);
        var unpainted = textures.Where(texture => !texture.IsPainted && !GpuTexture.HasCopy(texture));
        if (host.Find<GameApp>()?.GetGameScene() is null)
            unpainted = unpainted.Except(BattleTextures.All);
        Parallel.ForEach(unpainted, texture => _ = texture.PixelsAt(density));
        return textures;
    }
}
