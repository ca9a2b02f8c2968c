namespace Saltline.Game;

/// <summary>Asks for an arrow towards an attacker. Each sender has one arrow at most.</summary>
public static class hx_IndicatorUtils
{
    public static Camera? UseCamera => World.Current.Graphics.MainCamera;

    public static void SetIndicator(SceneObject sender) => SetIndicator(sender, sender.Position);

    public static void SetIndicator(SceneObject? sender, Vector3 position) =>
        hx_DamageDelegate.NewEntry(new hx_IndicatorInfo(position, sender));

    public static void SetIndicator(SceneObject? sender, Colour colour)
    {
        if (sender.Exists())
            hx_DamageDelegate.NewEntry(new hx_IndicatorInfo(sender.Position, sender, colour));
    }

    public static bool CheckIfHaveSender(SceneObject? sender, IReadOnlyList<hx_Indicator> list) =>
        GetSenderInList(sender, list) >= 0;

    /// <summary>The place of the sender's arrow, or -1.</summary>
    public static int GetSenderInList(SceneObject? sender, IReadOnlyList<hx_Indicator> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].Info.Sender == sender)
                return i;
        }
        return -1;
    }
}
