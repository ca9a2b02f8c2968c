namespace Saltline.Game;

/// <summary>The aim assist: an extra box on an enemy, there only while the setting is on.</summary>
public sealed class EnablingOfCollidersToDetect : Component
{
    private BoxCollider box = null!;

    protected override void Wake() => box = Owner.Require<BoxCollider>();

    protected override void Frame() => box.Enabled = Profile.GetInt(ProfileKeys.AutoAssist) == 0;
}
