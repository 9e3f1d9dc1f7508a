/*
 * Sorts the batch's sprites by layer, then by material, on every late update and hands the result
 * to Build. Lower layers come first, so higher ones are drawn over them.
 */
namespace Grimvale.Ui;

/// <summary>Draws the sprites of a 2D scene layer by layer, with one draw call per material of a layer.</summary>
public class SpriteMesh : SpriteBatch
{
    private readonly List<Sprite> sorted = [];
    private OrderedDictionary<Material, List<Sprite>>[] m_SpritesGroup = [];

    public void Initialize(int layer, int max_sprite_layer)
    {
        Initialize(layer);
        m_SpritesGroup = [.. Enumerable.Range(0, max_sprite_layer).Select(_ => new OrderedDictionary<Material, List<Sprite>>())];
    }

    protected override void OnLateUpdate()
    {
        foreach (var sprite in m_Sprites)
        {
            if (sprite.Material is null || sprite.Layer >= m_SpritesGroup.Length)
                continue;

            var layer = m_SpritesGroup[sprite.Layer];
            // Materials keep the order of their first sprite: A, B, A within a layer becomes A, A,
            // B, so sprites of different materials that overlap need different layers for a fixed
            // order.
            if (!layer.TryGetValue(sprite.Material, out var group))
                layer[sprite.Material] = group = [];
            group.Add(sprite);
        }

        sorted.Clear();
        foreach (var layer in m_SpritesGroup)
        {
            foreach (var group in layer.Values)
                sorted.AddRange(group);
            layer.Clear();
        }

        Build(sorted);
    }
}
