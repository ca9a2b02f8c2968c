namespace Saltline.Content;

/// <summary>Places that hurt. Each is a loose object that stands on its origin.</summary>
public static class Hazards
{
    /// <summary>Burning fuel, a square of this side.</summary>
    public static SceneObject Blaze(float side)
    {
        var blaze = new SceneObject("Blaze");
        blaze.AddZone(side, 2f, side);
        blaze.Add(
            new DamageZone
            {
                damage = 6f,
                delay = 0.6f,
                NpcDamage = 0.1f,
            }
        );
        Street.Kindle(blaze.AddChild("Fire"), side * 0.7f);
        return blaze;
    }

    /// <summary>The end of whatever falls out of a map. Put it well beneath the lowest ground.</summary>
    public static SceneObject Abyss()
    {
        var abyss = new SceneObject("Abyss");
        abyss.AddZone(2000f, 8f, 2000f).Centre = Vector3.Down * 4f;
        abyss.Add<InstantDeathCollider>();
        return abyss;
    }
}
