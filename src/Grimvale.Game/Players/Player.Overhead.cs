/*
 * Handles what hangs over or under a character: its HP bar, its name and its team or bonus
 * markers. Parts of the bar are looked up by name under the player object, and a missing part
 * makes the call do nothing. The bar follows HP only once SetBloodRectPercent has stored it for
 * UpdateBloodRect.
 */
namespace Grimvale.Game;

public sealed partial class Player
{
    private const string BloodRectName = "BloodRect";
    private const int RedTeam = 1;
    private const int BlueTeam = 2;

    private BloodRect? bloodRect;

    public void SetBloodVisable(bool bShow) => playerObject.Find(BloodRectName)?.SetActiveWithChildren(bShow);

    /// <summary>How high over the character its overhead bar stands.</summary>
    public float BloodRectHeight => playerObject.Find(BloodRectName)?.Transform.LocalPosition.Y ?? 0;

    public void SetBloodRectColor(Color color) =>
        playerObject.Find(BloodRectName + "/blood_01")?.GetComponent<Renderer>()?.Material.SetColor(Material.TintColor, color);

    /// <summary>Sets the overhead bar, which follows the character's HP from then on.</summary>
    public void SetBloodRectPercent(float percent)
    {
        bloodRect = playerObject.Find(BloodRectName)?.GetComponent<BloodRect>();
        bloodRect?.SetBloodPercent(percent);
    }

    public void CreateName(SceneObject go, Vector3 localPos, string text, Color color) =>
        Faceout3DTextPool.Instance().Create3DTextGOName(go, localPos, Quaternion.Identity, text, color);

    /// <summary>Puts the marker of the red (1) or the blue (2) team under an object.</summary>
    public void CreateAperture(SceneObject go, int colorType)
    {
        // Any other number gives no template, and AddMarker then adds nothing.
        var template = colorType switch
        {
            RedTeam => PlayerManager.Instance?.RedMarker,
            BlueTeam => PlayerManager.Instance?.BlueMarker,
            _ => null,
        };
        AddMarker(template, go.Transform, Vector3.Zero);
    }

    /// <summary>Marks a network player whose gun carries a damage bonus.</summary>
    public void CreatePropsAdditionSign(float x, float y, float z)
    {
        if (IsNetworkPlay && AddMarker(PlayerManager.Instance?.m_MaxPrefab, playerTransform, new Vector3(x, y, z)) is { } sign)
            sign.AddComponent<OrientationsUniteRoation>().SetAlwaysRotation(sign.Transform.Rotation);
    }

    private static SceneObject? AddMarker(SceneObject? template, Transform parent, Vector3 localPosition)
    {
        if (template is null)
            return null;

        var marker = Scene.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        marker.Transform.SetParent(parent);
        // Set after parenting, so that the offset is measured from the parent and not from the
        // world origin where the marker was created.
        marker.Transform.LocalPosition = localPosition;
        return marker;
    }

    private void UpdateBloodRect()
    {
        // Without a maximum the division has no meaning, so the bar keeps its last value. With 30
        // of 120 HP it shows 0.25.
        if (maxHp > 0)
            bloodRect?.SetBloodPercent(Maths.Clamp01(hp / maxHp));
    }
}
