namespace Grimvale.Game;

/// <summary>Plays the sound source on its object each time the object appears, as far as the sound switch allows.</summary>
public sealed class EffectSound : Component
{
    private bool isDue;

    protected override void OnEnable() => isDue = true;

    // Not in OnEnable: an object that is made and put away at once must stay silent.
    protected override void OnUpdate()
    {
        if (isDue && GetComponent<SoundSource>() is { } source)
            AudioPlayer.PlaySound(source);
        isDue = false;
    }
}
