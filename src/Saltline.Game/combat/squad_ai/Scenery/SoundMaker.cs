namespace Saltline.Game.Kestrel;

/// <summary>A noise, made as its object first runs, that idle agents come to look at.</summary>
public sealed class SoundMaker : Component
{
    public float radius = 40f;
    public int[] teamsThatShouldHear = [];

    protected override void FirstRun() =>
        ControllerScript.currentController?.CreateSound(Owner.Position, radius, teamsThatShouldHear);
}
