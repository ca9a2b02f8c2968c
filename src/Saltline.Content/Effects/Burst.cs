namespace Saltline.Content;

internal static class Burst
{
    /// <summary>A loose effect in which each emitter lets off one burst as it appears.</summary>
    public static SceneObject Of(string name, params ReadOnlySpan<ParticleEmitter> emitters)
    {
        var effect = new SceneObject(name);
        foreach (ParticleEmitter emitter in emitters)
        {
            (emitter.OpeningBurst, emitter.Rate, emitter.PlaysWhenShown) = ((int)emitter.Rate, 0f, true);
            effect.Add(emitter);
        }
        return effect;
    }
}
