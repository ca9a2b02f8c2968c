namespace Saltline.Content;

/// <summary>What single weapons put on the screen.</summary>
internal static class WeaponCues
{
    /// <summary>Tells why a click does nothing, in the place of the crosshair.</summary>
    public static SceneObject Reloading()
    {
        SceneObject canvas = Basics.NewCanvas("Reloading", CanvasOrder.Hud);
        canvas.Add(new Fleeting { Seconds = 1.1f });
        canvas.Add(new WidgetGroup { FadeIn = 0.1f });
        SceneObject row = canvas.Plate(130f, 30f, 15f).At(Anchors.Centre, 0f, 80f).Row(gap: 6f);
        row.Icon(Icons.Reload, 16f, Theme.Amber);
        row.Caption("Reloading", Theme.Ink).Bolded();
        return canvas;
    }

    /// <returns>The hidden button that throws, which carries the one that puts the grenade back.</returns>
    public static SceneObject AddGrenadeButtons(CombatHud hud, WeaponBehavior grenade)
    {
        const float Apart = Theme.ButtonWidth + Theme.Gap;
        Button fire = hud.Root.MainButton("Throw", grenade.DoFireOfGrenade, Icons.Grenade, Key.G);
        fire.At(Anchors.Bottom, -Apart / 2f, 96f);
        fire.Owner.Button("Put back", grenade.ChangeGrenade, Icons.Swap, Key.N).At(Anchors.Centre, Apart);
        return fire.Owner.Hidden();
    }
}
