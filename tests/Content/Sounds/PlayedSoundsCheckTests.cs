/*
 * Fills a small catalog with audible, silent, empty and muted sounds, in templates and in one
 * scene, and checks which of them PlayedSoundsCheck reports. The faults are joined into one text,
 * in which each expected one is looked for by its place and wording, so a message reworded in the
 * check has to be reworded here too. The healthy sounds and one exempted path must not turn up in
 * that text.
 */
namespace Grimvale.Tests;

public sealed class PlayedSoundsCheckTests
{
    private static readonly Sfx Heard = Sfx.Of("Heard", 0.1f, mix => mix.Mix(Signal.Noise(0.1f)));
    /// <summary>
    /// The builder hands its mix back with nothing mixed in, so a source gets a clip with a length
    /// but no signal.
    /// </summary>
    private static readonly Sfx Silent = Sfx.Of("Silent", 0.1f, mix => mix);

    [Fact]
    public void LintFindsEverySoundThatTheGamePlaysButNobodyHears()
    {
        var catalog = new ResourceCatalog();
        catalog.AddTemplate("Grimvale/Audio/LevelUpAudio", root => Heard.AttachTo(root));
        catalog.AddTemplate("Grimvale/Audio/RankUpAudio", root => Silent.AttachTo(root));
        catalog.AddTemplate("Grimvale/Audio/ExchangeScroll", root => root.AddChild("Nothing"));
        // As silent as RankUpAudio, yet the last assertion requires that this path is not
        // reported.
        catalog.AddTemplate("Grimvale/Audio/RealPersonSound/Line", root => Silent.AttachTo(root));
        catalog.AddTemplate("Grimvale/Effect/Sparks", root => Silent.AttachTo(root.AddChild("Crackle")));
        catalog.AddScene("Battle", 1, root =>
        {
            var registry = root.AddChild(GameApp.RegistryName).AddComponent<GameConfigScript>();
            registry.UIClickAudio = Heard.AttachTo(root.AddChild("Click"));
            registry.BulletShellHitFloorAudio01 = Silent.AttachTo(root.AddChild("Shell"));
            root.AddChild("Engine").Add(new SoundSource());
            // The clip is the audible one, so the mute alone has to be enough for a fault.
            Heard.AttachTo(root.AddChild("Siren")).Mute = true;
        });

        var faults = string.Join("\n", new PlayedSoundsCheck().Faults(catalog));

        Assert.Contains("Grimvale/Audio/RankUpAudio: is silent", faults, StringComparison.Ordinal);
        Assert.Contains("Grimvale/Audio/ExchangeScroll: holds no sound source", faults, StringComparison.Ordinal);
        // No template above has this path, and the scene leaves UIPlayerSpeedUp unset, so for this
        // fault and the next the check must itself know what the game needs.
        Assert.Contains("Grimvale/Audio/BossBgMusic: the game plays this, but nothing has its path", faults, StringComparison.Ordinal);
        Assert.Contains("scene Battle: the registry's UIPlayerSpeedUp is empty", faults, StringComparison.Ordinal);
        Assert.Contains("scene Battle: the registry's BulletShellHitFloorAudio01 is silent", faults, StringComparison.Ordinal);
        Assert.Contains("scene Battle: the sound source on 'Engine' has no clip", faults, StringComparison.Ordinal);
        Assert.Contains("scene Battle: the sound source on 'Siren' is muted", faults, StringComparison.Ordinal);
        Assert.Contains("Grimvale/Effect/Sparks: the sound source on 'Crackle' is silent", faults, StringComparison.Ordinal);
        Assert.DoesNotContain("LevelUpAudio", faults, StringComparison.Ordinal);
        Assert.DoesNotContain("UIClickAudio", faults, StringComparison.Ordinal);
        Assert.DoesNotContain("RealPersonSound", faults, StringComparison.Ordinal);
    }
}
