namespace Grimvale.Game;

/// <summary>The sounds that pages play themselves, as far as the sound switch allows.</summary>
public static class PageSounds
{
    private const float ShortestLife = 2;

    /// <summary>Clicks if the control that sent an event is a click or select button.</summary>
    public static void Click(UIControl control, bool pushButtonsToo = false)
    {
        var clicks = control is UIClickButton or UISelectButton || (pushButtonsToo && control is UIPushButton);
        if (clicks && GameApp.Profile.SoundOn)
            SceneUIManager.Instance().PlayClickAudio();
    }

    /// <summary>Puts a sound's template into the scene, beside the camera; null if there is no such template.</summary>
    public static SoundSource? Create(string path)
    {
        if (Resources.Find<SceneObject>(path) is not { } template)
            return null;

        var position = Camera.Main?.Transform.Position ?? Vector3.Zero;
        var source = Scene.Instantiate(template, position, Quaternion.Identity).GetComponent<SoundSource>();
        source?.Loop = false;
        return source;
    }

    public static void PlayOnce(string path)
    {
        if (!GameApp.Profile.SoundOn || Create(path) is not { } source)
            return;

        source.Object.RemoveIn(MathF.Max(ShortestLife, source.Clip?.Length ?? 0));
        source.Play();
    }
}
