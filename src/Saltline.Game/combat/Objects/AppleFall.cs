/*
 * Damage and collisions both end in Fall, which acts once, since the gravity it switches on also
 * marks the fruit as fallen.
 */
namespace Saltline.Game;

/// <summary>Fruit that hangs in place until anything hits it.</summary>
public sealed class AppleFall : Component, IProp
{
    public void ApplyDamage(float damage) => Fall();

    protected override void OnCollisionEnter(Collision collision) => Fall();

    private void Fall()
    {
        Body body = Owner.Require<Body>();
        if (body.UsesGravity)
            return;

        AudioSource sound = Owner.Require<AudioSource>();
        sound.Pitch = Random.Range(0.75f, 1f) * Time.Scale;
        sound.Play();
        body.UsesGravity = true;
        // A sleeping body would not start to move by itself.
        body.WakeUp();
    }
}
