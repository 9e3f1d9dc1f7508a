namespace Grimvale.Workbench;

// The battle's visual effects, every one that comes: whatever begins to draw as an effect does (particles, a flash, a
// beam, a glow, a trail, a number that floats up), an emitter on show that bursts or is switched on, and a passive skill
// that takes effect. A gun's flash, its bullets and their sparks come many times a second, so each second's effects are
// gathered in one line by name, with their count, or their place where one came alone. The line stands at the frame of
// the second's first effect, before the frame's sounds: an effect that fails to come then differs before anything that
// it moves by chance, such as a cry drawn from the effects' random stream.
public sealed partial class Chronicle
{
    private void ObserveEffects(GameScene? battle, Watched seen)
    {
        if (battle != seen.EffectsBattle)
        {
            seen.EffectsBattle = battle;
            seen.EndEffects();
            // The map's own effects come with its scene, before the watcher hears anything.
            seen.Host!.Scene.Watcher = battle is null ? null : seen.Effects;
            seen.Effects.Take();
            return;
        }

        if (battle is null)
            return;

        var came = seen.Effects.Take();
        var isNew = false;
        if (came.Count > 0)
            isNew |= Tally(battle, came, seen);
        isNew |= TallySkills(battle, seen);
        if (isNew)
        {
            if (seen.EffectsLine < 0)
            {
                seen.EffectsLine = lines.Count;
                lines.Add("");
                seen.EffectsPrefix = seen.Prefix;
            }

            lines[seen.EffectsLine] = seen.EffectsPrefix + "fx " + string.Join(", ", seen.EffectsCame
                .OrderBy(entry => entry.Key, StringComparer.Ordinal)
                .Select(entry => entry.Value.Count == 1 ? $"{entry.Key} at {entry.Value.Place}" : $"{entry.Key} x{Number(entry.Value.Count)}"));
        }

        if (seen.Frame % DigestInterval == 0)
            seen.EndEffects();
    }

    /// <summary>Counts the effects among what began to draw or burst; whether any came.</summary>
    private static bool Tally(GameScene battle, List<Component> came, Watched seen)
    {
        List<SceneObject> effects = [];
        HashSet<SceneObject> found = [];
        var known = new Known();
        foreach (var component in came)
        {
            // What was hidden again before the frame was drawn never showed.
            if (!component.IsRunning || (component is Renderer renderer ? !IsEffect(renderer) : component.GetComponent<ParticleLayer>() is null))
                continue;

            var effect = EffectOf(component.Object, known);
            if (found.Add(effect))
                effects.Add(effect);
        }

        Dictionary<SceneObject, string>? owners = null;
        var isAny = false;
        foreach (var effect in effects)
        {
            // A part of an effect that came with it in the same frame is that effect.
            if (HasAncestorIn(effect, found))
                continue;

            owners ??= Owners(battle);
            Count(seen, NameOf(effect, owners), effect.Transform.Position);
            isAny = true;
        }

        return isAny;
    }

    /// <summary>Counts the passive skills that took effect since the last frame, for each character; whether any did.</summary>
    private static bool TallySkills(GameScene battle, Watched seen)
    {
        var isAny = false;
        if (battle.GetPlayer() is { } player)
            isAny |= TallySkills(player, "player", seen);
        if (battle.GetFriendPlayer() is { } companion)
            isAny |= TallySkills(companion, "companion", seen);
        if (PlayerManager.Instance is { } others)
        {
            foreach (var (id, other) in others.GetRecipientList())
                isAny |= TallySkills(other, $"remote#{Number(id)}", seen);
        }

        return isAny;
    }

    private static bool TallySkills(Player player, string who, Watched seen)
    {
        var effects = player.PassiveEffects;
        if (effects.Count == 0)
            return false;

        // A character's first count is taken from nought, so that what a skill did as the battle began is told too.
        if (!seen.SkillsTold.TryGetValue(player, out var told))
            seen.SkillsTold[player] = told = [];
        var isAny = false;
        foreach (var (skill, times) in effects)
        {
            for (var more = times - told.GetValueOrDefault(skill); more > 0; more--)
                Count(seen, $"{skill} of {who}", player.GetTransform().Position);
            isAny |= times != told.GetValueOrDefault(skill);
            told[skill] = times;
        }

        return isAny;
    }

    private static void Count(Watched seen, string name, Vector3 place)
    {
        var (count, first) = seen.EffectsCame.GetValueOrDefault(name);
        seen.EffectsCame[name] = (count + 1, count == 0 ? Decimetres(place) : first);
    }

    /// <summary>
    /// Whether a renderer draws as an effect does: particles, a trail, a text in the world, or a surface that is blended
    /// and that light does not fall on (a flash, a beam, a glow, a mark), other than an actor's shadow and what is drawn
    /// over everything, as the pages and the overhead bars are.
    /// </summary>
    private static bool IsEffect(Renderer renderer)
    {
        if (renderer is ParticleLayer or TrailRenderer or TextRenderer)
            return true;
        if (renderer is SkinnedRenderer || renderer.Object.Name == Costume.ShadowName)
            return false;
        foreach (var material in renderer.SharedMaterials)
        {
            if (material is { Blend: not Blend.Opaque, Lit: false, DepthTest: true })
                return true;
        }

        return false;
    }

    /// <summary>
    /// The object that stands for the effect of which an object is a part: the highest of its ancestors that draws
    /// nothing but effects, short of a pool's folder and of the bones of a skeleton that it hangs on.
    /// </summary>
    private static SceneObject EffectOf(SceneObject part, Known known)
    {
        var effect = part;
        while (effect.Transform.Parent?.Object is { } parent && !IsFolder(parent) && !known.IsBone(parent) && known.DrawsOnlyEffects(parent))
            effect = parent;
        return effect;
    }

    /// <summary>
    /// An effect's name, and whose it is: the character that carries it, as the digest names it, or else the highest
    /// object above it that is no folder, such as the bullet of a pool whose exhaust it is.
    /// </summary>
    private static string NameOf(SceneObject effect, Dictionary<SceneObject, string> owners)
    {
        SceneObject? holder = null;
        for (var parent = effect.Transform.Parent; parent is not null; parent = parent.Parent)
        {
            if (owners.TryGetValue(parent.Object, out var owner))
                return $"{effect.Name} of {owner}";
            if (!IsFolder(parent.Object))
                holder = parent.Object;
        }

        return holder is null ? effect.Name : $"{effect.Name} of {holder.Name}";
    }

    private static bool HasAncestorIn(SceneObject member, HashSet<SceneObject> found)
    {
        for (var parent = member.Transform.Parent; parent is not null; parent = parent.Parent)
        {
            if (found.Contains(parent.Object))
                return true;
        }

        return false;
    }

    /// <summary>An object that only holds others, as a pool's folder holds its copies.</summary>
    private static bool IsFolder(SceneObject member) => member.Components.Count == 0 && member.Transform.Parent is null;

    /// <summary>The characters of a battle by their roots, named as the digest names them.</summary>
    private static Dictionary<SceneObject, string> Owners(GameScene battle)
    {
        var owners = new Dictionary<SceneObject, string>();
        if (battle.GetPlayer() is { } player)
            owners[player.PlayerObject] = "player";
        if (battle.GetFriendPlayer() is { } companion)
            owners[companion.PlayerObject] = "companion";
        if (PlayerManager.Instance is { } others)
        {
            foreach (var (id, other) in others.GetRecipientList())
                owners[other.PlayerObject] = $"remote#{Number(id)}";
        }

        foreach (var (id, enemy) in battle.GetEnemies())
            owners[enemy.GetTransform().Object] = $"{enemy.EnemyType}#{id}";
        if (NEnemyManager.Instance is { } rush)
        {
            foreach (var enemy in rush.GetEnemyList())
                owners.TryAdd(enemy.GetTransform().Object, $"{enemy.EnemyType}#{Number(enemy.enemyID)}");
        }

        return owners;
    }

    /// <summary>A place in whole decimetres.</summary>
    private static string Decimetres(Vector3 place) => $"{Tenths(place.X)},{Tenths(place.Y)},{Tenths(place.Z)}";

    private static string Tenths(float metres) => float.IsFinite(metres) ? Number((int)MathF.Round(metres * 10)) : "?";

    /// <summary>What a frame has found out about the objects above its effects.</summary>
    private sealed class Known
    {
        private readonly Dictionary<SceneObject, bool> drawsOnlyEffects = [];
        private readonly Dictionary<SceneObject, HashSet<Transform>> bonesByRoot = [];

        public bool DrawsOnlyEffects(SceneObject member)
        {
            if (drawsOnlyEffects.TryGetValue(member, out var only))
                return only;

            only = true;
            foreach (var component in member.Components)
            {
                if (component is Renderer renderer && !IsEffect(renderer))
                    only = false;
            }

            var children = member.Transform.Children;
            for (var i = 0; only && i < children.Count; i++)
                only = DrawsOnlyEffects(children[i].Object);
            drawsOnlyEffects[member] = only;
            return only;
        }

        /// <summary>Whether a skinned mesh of the same root moves with the object, as it does with a character's chest.</summary>
        public bool IsBone(SceneObject member)
        {
            var root = member.Transform;
            while (root.Parent is { } parent)
                root = parent;
            if (!bonesByRoot.TryGetValue(root.Object, out var bones))
            {
                bonesByRoot[root.Object] = bones = [];
                foreach (var skin in root.Object.GetComponentsInChildren<SkinnedRenderer>(includeInactive: true))
                    bones.UnionWith(skin.Bones);
            }

            return bones.Contains(member.Transform);
        }
    }

    /// <summary>Hears of the renderers that begin to draw and the emitters that burst, between two frames of the chronicle.</summary>
    private sealed class EffectWatcher : ISceneWatcher
    {
        private List<Component> heard = [];
        private List<Component> taken = [];

        /// <summary>What was heard since the last call, in a list of the watcher's own that holds until the next.</summary>
        public List<Component> Take()
        {
            (heard, taken) = (taken, heard);
            heard.Clear();
            return taken;
        }

        public void Shows(Renderer renderer) => heard.Add(renderer);

        public void Bursts(ParticleEmitter emitter) => heard.Add(emitter);
    }

    private sealed partial class Watched
    {
        public EffectWatcher Effects { get; } = new();

        public GameScene? EffectsBattle { get; set; }

        /// <summary>The effects of the second so far, by name and owner: how often each came, and where the first did.</summary>
        public Dictionary<string, (int Count, string Place)> EffectsCame { get; } = [];

        /// <summary>Where the second's line stands among the lines, or -1 before its first effect; and its frame's prefix.</summary>
        public int EffectsLine { get; set; } = -1;

        public string EffectsPrefix { get; set; } = "";

        /// <summary>How often each character's passive skills had taken effect when last counted.</summary>
        public Dictionary<Player, Dictionary<enSkillType, int>> SkillsTold { get; } = [];

        /// <summary>Closes the second's line: the next effect begins another.</summary>
        public void EndEffects()
        {
            EffectsCame.Clear();
            EffectsLine = -1;
        }
    }
}
