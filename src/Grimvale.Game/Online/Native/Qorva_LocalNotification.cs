namespace Grimvale.Game;

/// <summary>Which come-back notification the game was opened through. Here only the O key sets one.</summary>
public sealed class Qorva_LocalNotification : Component
{
    public enLocalNotification_DataType m_CurLocalNotificationDataType;

    public enum enLocalNotification_DataType
    {
        enLNType_Null,
        enLNType_7day,
        enLNType_14day,
        enLNType_21day,
    }

    public static Qorva_LocalNotification Instance
    {
        get => Host.Current.Singleton(
            static () => Scene.Create(nameof(Qorva_LocalNotification)).AddComponent<Qorva_LocalNotification>());
        set => Host.Current.Provide(value);
    }

    public enLocalNotification_DataType GetCurrentReceivedLocalNotificationType() => m_CurLocalNotificationDataType;

    public void CancelCurIAPDiscountLocalNotification() => m_CurLocalNotificationDataType = enLocalNotification_DataType.enLNType_Null;

    protected override void OnUpdate()
    {
        if (!InputState.Current.WasReleased(Key.O))
            return;

        Log.Error("Reset m_CurLocalNotificationDataType...");
        m_CurLocalNotificationDataType = enLocalNotification_DataType.enLNType_7day;
    }
}
